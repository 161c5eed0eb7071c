namespace TurfToss.Tests.Harness;

/// <summary>Logs each of its hooks as "Name.Hook", and has a field of every kind for content and copies to fill.</summary>
public sealed class Probe : Component
{
    public int number;
    public string failIn = "";
    public Probe? friend;
    public TextFile? notes;
    public Pocket pocket = new();
    public List<Pocket> pockets = [];
    public WiredEvent<int> onCount = new();

    public Action<string>? Reaction { get; set; }

    public void Add(int amount) => number += amount;

    protected override void OnCreated() => Note("Created");

    protected override void OnEnabled() => Note("Enabled");

    protected override void OnStarted() => Note("Started");

    protected override void OnPhysicsStep() => Note("Step");

    protected override void OnFrame() => Note("Frame");

    protected override void OnLateFrame() => Note("Late");

    protected override void OnFocusChanged(bool hasFocus) => Note($"Focus{hasFocus}");

    protected override void OnQuit() => Note("Quit");

    protected override void OnDisabled() => Note("Disabled");

    protected override void OnDestroyed() => Note("Destroyed");

    /// <summary>What is logged while the action runs, on one line; the hooks of every frame only if asked for.</summary>
    public static string Trace(Action action, bool everyFrame = false)
    {
        var lines = new List<string>();
        void Keep(LogEntry entry)
        {
            if (entry.Level == LogLevel.Info && (everyFrame || entry.Text.Split('.')[^1] is not ("Step" or "Frame" or "Late")))
                lines.Add(entry.Text);
        }
        Log.Written += Keep;
        action();
        Log.Written -= Keep;
        return string.Join(' ', lines);
    }

    private void Note(string hook)
    {
        Log.Info($"{Name}.{hook}");
        Reaction?.Invoke(hook);
        if (hook == failIn)
            throw new InvalidOperationException($"{Name} failed on purpose");
    }

    [Record]
    public sealed class Pocket
    {
        public float weight;
        public string label = "";
        public DayOfWeek day;
        public Probe? owner;
    }
}
