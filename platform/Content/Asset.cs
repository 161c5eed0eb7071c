namespace TurfToss.Platform.Content;

/// <summary>Shared data that lives outside scenes. Each file is read once per launch, and copies refer to it.</summary>
public abstract class Asset : EngineObject;

/// <summary>An asset authored in YAML: in a file of its own that names its <c>type</c>, or in place in a field.</summary>
public abstract class DataAsset : Asset;

/// <summary>An asset in a format of its own, chosen by the file's extension.</summary>
public abstract class FileAsset : Asset
{
    /// <summary>Throws <see cref="FormatException"/> when the bytes make no sense.</summary>
    protected internal abstract void Read(byte[] bytes);
}

/// <summary>Names the extension, dot included, of the files that a <see cref="FileAsset"/> is read from.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class FileExtensionAttribute(string extension) : Attribute
{
    public string Extension => extension;
}

/// <summary>Stands for a scene file in a field. Its name is what the scene is loaded by.</summary>
public sealed class SceneAsset : Asset;
