namespace TurfToss.Platform.Content;

/// <summary>Offers a kind of data asset in edit mode's list of new assets. Both names default to the type's.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetMenuAttribute(string? entry = null, string? fileName = null) : Attribute
{
    public string? Entry => entry;

    public string? FileName => fileName;
}
