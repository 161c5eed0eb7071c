using BRASK._Scripts.StateMachine;

[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace TurfToss.Tests.Harness;

/// <summary>
/// The real engine and the real content, without a window, on a manual clock and a data folder of its own. A logged
/// error that the test did not expect fails it.
/// </summary>
public sealed class TestGame : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("turf-toss-test-");
    private readonly Func<EngineOptions, EngineOptions> adjust;
    private readonly List<LogEntry> log = [];
    private readonly List<LogEntry> unexpectedErrors = [];

    /// <summary>Launches with no scene open. The files (name and text) lie over the game's own content.</summary>
    public TestGame(params (string Name, string Text)[] files) : this(options => options, files) { }

    public TestGame(Func<EngineOptions, EngineOptions> adjust, params (string Name, string Text)[] files)
    {
        this.adjust = adjust;
        DataFolder = folder.CreateSubdirectory("data").FullName;
        ContentFolder = folder.CreateSubdirectory("content").FullName;
        foreach (var (name, text) in files)
        {
            var file = new FileInfo(Path.Combine(ContentFolder, name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }
        Log.Written += Record;
        Engine = Launch();
    }

    public Engine Engine { get; private set; }

    public ManualClock Clock { get; } = new();

    public string DataFolder { get; }

    public string SaveFile => Path.Combine(DataFolder, "preferences.json");

    /// <summary>Where the test's own content files are.</summary>
    public string ContentFolder { get; }

    /// <summary>Every line logged so far, tags and all.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (log)
                return [.. log.Select(entry => entry.Text)];
        }
    }

    /// <summary>Launches on a scene written in the test, named "test". No frame has run yet.</summary>
    public static TestGame WithScene(string yaml, params (string Name, string Text)[] files) =>
        WithScene(options => options, yaml, files);

    public static TestGame WithScene(
        Func<EngineOptions, EngineOptions> adjust, string yaml, params (string Name, string Text)[] files)
    {
        var game = new TestGame(adjust, [("scenes/test.yaml", yaml), .. files]);
        game.Engine.Open("test");
        return game;
    }

    /// <summary>Opens the real game and runs it until its first level has a player, and then a little longer.</summary>
    public void OpenGame(double settleSeconds = 1)
    {
        Engine.Open();
        AdvanceUntil(() => PlayerStateMachine.Instance.IsAlive());
        Advance(settleSeconds);
    }

    /// <summary>The object of that name, active or not; "Name/Child" goes on down from it.</summary>
    public SceneObject Object(string path)
    {
        string[] parts = path.Split('/', 2);
        return Stage.AllObjects
            .Where(candidate => candidate.Name == parts[0])
            .Select(candidate => parts.Length == 1 ? candidate : candidate.Transform.Find(parts[1])?.SceneObject)
            .FirstOrDefault(found => found is not null)
            ?? throw new InvalidOperationException($"There is no object '{path}'.");
    }

    public T Get<T>(string path) where T : class =>
        Object(path).Get<T>() ?? throw new InvalidOperationException($"'{path}' has no {typeof(T).Name}.");

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(GameTime.FrameLength));
            Engine.RunFrame();
        }
    }

    public void Advance(double seconds) => Step((int)Math.Round(seconds / GameTime.FrameLength));

    /// <summary>Runs frames until the condition holds, and fails if that takes longer than the limit in game time.</summary>
    public void AdvanceUntil(Func<bool> condition, double limitSeconds = 10)
    {
        for (double waited = 0; !condition(); waited += GameTime.FrameLength)
        {
            Assert.True(waited < limitSeconds, $"Still waiting after {limitSeconds} s.");
            Step();
        }
    }

    /// <summary>Presses and releases the pointer where the named screen element is.</summary>
    public void Tap(string path) => Tap(Object(path).Transform.Position.AsVector2());

    public void Tap(Vector2 position)
    {
        Engine.Input.MovePointer(position);
        Engine.Input.PressPointer();
        Step();
        Engine.Input.ReleasePointer();
        Step();
    }

    /// <summary>Presses, moves the pointer in one go, holds it there for some frames and lets go.</summary>
    public void Drag(Vector2 from, Vector2 by, int heldFrames = 1)
    {
        Engine.Input.MovePointer(from);
        Engine.Input.PressPointer();
        Step();
        Engine.Input.MovePointer(from + by);
        Step(heldFrames);
        Engine.Input.ReleasePointer();
        Step();
    }

    public void Press(Key key)
    {
        Engine.Input.PressKey(key);
        Engine.Input.ReleaseKey(key);
        Step();
    }

    /// <summary>Asserts that errors containing the text have been logged, forgives them, and says how many.</summary>
    public int ExpectError(string text)
    {
        lock (log)
        {
            int count = unexpectedErrors.RemoveAll(entry => entry.Text.Contains(text, StringComparison.Ordinal));
            Assert.True(count > 0, $"No error containing '{text}' was logged.");
            return count;
        }
    }

    /// <summary>Quits and launches again on the same data folder, with no scene open.</summary>
    public void Relaunch(Action? whileClosed = null)
    {
        Engine.Dispose();
        whileClosed?.Invoke();
        Engine = Launch();
    }

    public void Dispose()
    {
        Engine.Dispose();
        Log.Written -= Record;
        folder.Delete(recursive: true);
        Assert.True(unexpectedErrors.Count == 0, string.Join('\n', unexpectedErrors.Select(entry => entry.Text).Distinct()));
    }

    private Engine Launch()
    {
        GameStatics.Clear();
        return new Engine(adjust(new EngineOptions
        {
            DataFolder = DataFolder,
            Assemblies = [GameStatics.Game, typeof(TurfToss.Editor.EditMode).Assembly, typeof(TestGame).Assembly],
            ContentFolders = [ContentLibrary.FindFolder(), ContentFolder],
            Seed = 1,
            Clock = Clock,
        }));
    }

    private void Record(LogEntry entry)
    {
        lock (log)
        {
            log.Add(entry);
            if (entry.Level == LogLevel.Error)
                unexpectedErrors.Add(entry);
        }
    }
}
