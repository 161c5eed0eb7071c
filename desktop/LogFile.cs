using System.Globalization;

namespace TurfToss.Desktop;

/// <summary>Keeps this launch's log in game.log, and repeats warnings and errors on the console.</summary>
public sealed class LogFile : IDisposable
{
    private readonly Lock writing = new();
    private readonly TextWriter console;
    private StreamWriter? file;

    public LogFile(string dataFolder, TextWriter console)
    {
        this.console = console;
        Path = System.IO.Path.GetFullPath(System.IO.Path.Combine(dataFolder, "game.log"));
        try
        {
            Directory.CreateDirectory(dataFolder);
            file = new StreamWriter(OpenUnlessInUse(Path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The preference store gives the one warning about a folder that is read-only or another copy's.
        }
        Log.Written += Record;
    }

    public string Path { get; }

    /// <summary>Leaves the trace in the file and one line on the console; without a file, the console gets it all.</summary>
    public void ReportFatal(Exception failure) => console.WriteLine(TryWrite("Fatal", failure.ToString())
        ? $"Turf Toss stopped because of an error; the details are in {Path}"
        : $"Turf Toss stopped because of an error: {failure}");

    public void Dispose()
    {
        Log.Written -= Record;
        lock (writing)
        {
            file?.BaseStream.Dispose();
            file = null;
        }
    }

    // Emptied only once it is ours, so that a second copy leaves the first one's log alone.
    private static FileStream OpenUnlessInUse(string path)
    {
        var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.Read, bufferSize: 0);
        try
        {
            // Linux does not hold other processes to the share mode.
            if (OperatingSystem.IsLinux())
                stream.Lock(0, 1);
            stream.SetLength(0);
            return stream;
        }
        catch (IOException)
        {
            stream.Dispose();
            throw;
        }
    }

    private void Record(LogEntry entry)
    {
        string text = entry.Context is null ? entry.PlainText : $"{entry.PlainText} [{entry.Context}]";
        TryWrite(entry.Level.ToString(), text);
        if (entry.Level != LogLevel.Info)
            console.WriteLine($"{entry.Level}: {text}");
    }

    private bool TryWrite(string level, string text)
    {
        lock (writing)
        {
            try
            {
                file?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{DateTime.Now:HH:mm:ss.fff} {level}: {text}"));
                file?.Flush();
                return file is not null;
            }
            catch (IOException)
            {
                return false;
            }
        }
    }
}
