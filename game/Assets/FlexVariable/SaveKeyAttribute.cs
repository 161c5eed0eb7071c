/// <summary>Notes the preference key that a field is saved under.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SaveKeyAttribute(string saveKey) : Attribute
{
    public string SaveKey => saveKey;
}
