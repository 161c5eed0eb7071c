namespace TurfToss.Platform.Storage;

/// <summary>
/// The files of the data folder, by name. Failures are <see cref="IOException"/> or
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface IDataFiles
{
    /// <summary>Makes this launch the folder's only writer until the result is disposed.</summary>
    IDisposable Claim();

    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Returns once the bytes are on the disk itself.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Replaces the destination in one step.</summary>
    void Rename(string from, string to);
}
