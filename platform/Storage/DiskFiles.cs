namespace TurfToss.Platform.Storage;

/// <summary>The data folder on the real disk.</summary>
public sealed class DiskFiles(string folder) : IDataFiles
{
    private const string LockName = "preferences.lock";

    // The system lets go of the lock when the process dies, so a crash never leaves the folder claimed.
    public IDisposable Claim()
    {
        Directory.CreateDirectory(folder);
        return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
    }

    public byte[]? Read(string name) => File.Exists(PathOf(name)) ? File.ReadAllBytes(PathOf(name)) : null;

    public void Write(string name, byte[] bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    private string PathOf(string name) => Path.Combine(folder, name);
}
