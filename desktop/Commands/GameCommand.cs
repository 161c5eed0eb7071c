using System.CommandLine;
using System.Reflection;

namespace TurfToss.Desktop.Commands;

/// <summary>What all commands share: the data folder, the log, and how a failure ends the program.</summary>
public static class GameCommand
{
    public const int Success = 0;
    public const int Failure = 1;

    public static readonly Option<string> DataFolder = new("--data-dir")
    {
        Description = "Where the saved game and the log are kept.",
        HelpName = "DIR",
        Recursive = true,
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "TurfToss"),
    };

    public static readonly Option<bool> Developer = new("--dev") { Description = "Show the developer panels." };

    /// <summary>Gives a command its work, which starts from the game's usual options and returns the exit code.</summary>
    /// <param name="onNewSave">Unless a data folder is named, a temporary one is used and the player's is left alone.</param>
    public static void SetLaunch(this Command command, Func<ParseResult, EngineOptions, int> work, bool onNewSave = false) =>
        command.SetAction(arguments => onNewSave && arguments.GetResult(DataFolder) is not { Implicit: false }
            ? RunOnNewSave(arguments, work)
            : Run(arguments, work, arguments.GetRequiredValue(DataFolder) is { Length: > 0 } named ? named : "."));

    // The folder stays after a failure, for the sake of its log.
    private static int RunOnNewSave(ParseResult arguments, Func<ParseResult, EngineOptions, int> work)
    {
        var folder = Directory.CreateTempSubdirectory("turf-toss-");
        int exitCode = Run(arguments, work, folder.FullName);
        if (exitCode == Success)
            folder.Delete(recursive: true);
        return exitCode;
    }

    private static int Run(ParseResult arguments, Func<ParseResult, EngineOptions, int> work, string dataFolder)
    {
        var console = arguments.InvocationConfiguration.Error;
        using var log = new LogFile(dataFolder, console);
        AppDomain.CurrentDomain.UnhandledException += OnOtherThread;
        try
        {
            return work(
                arguments, new EngineOptions { DataFolder = dataFolder, Assemblies = [Assembly.Load("TurfToss.Game")] });
        }
        catch (LaunchException refusal)
        {
            console.WriteLine(refusal.Message);
        }
        catch (ContentException mistake)
        {
            Log.Error(mistake.Message);
        }
        catch (Exception failure)
        {
            log.ReportFatal(failure);
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= OnOtherThread;
        }
        return Failure;

        void OnOtherThread(object sender, UnhandledExceptionEventArgs crash)
        {
            log.ReportFatal((Exception)crash.ExceptionObject);
            Environment.Exit(Failure);
        }
    }
}
