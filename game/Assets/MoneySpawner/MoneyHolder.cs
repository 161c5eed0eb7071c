/// <summary>The slots of a money pile. The pickup on the track is <see cref="BRASK._Scripts.MoneyHolder"/>.</summary>
public sealed class MoneyHolder : Component, IOverlayDrawer
{
    private static readonly Color Yellow = new(1f, 0.92156863f, 0.015686275f);

    public MoneySettings moneySettings = null!;
    public List<Transform> positionPosList = [];
    public DebugSettings debugSettings = new();

    /// <summary>
    /// Slots exist only from here on, and with optimizedSpawn they arrive over many frames. Until
    /// then a spawn finds only those already made.
    /// </summary>
    protected override void OnStarted() => this.StartRoutine(GeneratePositions());

    /// <summary>
    /// Needs a MoneyManager that has already been created, as that is what sets the static
    /// instance.
    /// </summary>
    public void Spawn() => MoneyManager.instance!.Spawn(this);

    /// <summary>The first empty slot, if there is one.</summary>
    public Transform? GetCurrentTransform() => positionPosList.Find(slot => slot.Children.Count == 0);

    public void DrawOverlay(Overlay overlay)
    {
        if (!debugSettings.debugMode)
            return;
        foreach (var slot in positionPosList)
        {
            overlay.Sphere(slot.Position, debugSettings.radius, debugSettings.color);
            overlay.Sphere(slot.Position, debugSettings.radius, Yellow);
        }
    }

    /// <summary>
    /// The nesting sets the filling order, because GetCurrentTransform takes the first empty slot
    /// in the list: along a row, then up the rows, then on to the next line. The index is x +
    /// columns * (y + rows * z), so with 4 columns and 3 rows the slot at x 1, y 2, z 1 has index
    /// 21.
    /// </summary>
    private IEnumerator<Wait> GeneratePositions()
    {
        float start = GameTime.Now;
        for (int z = 0; z < moneySettings.forwardAmount; z++)
        {
            var line = CreateAt($"[{z}]Line", Vector3.Zero, Transform);
            for (int y = 0; y < moneySettings.verticalAmount; y++)
            {
                for (int x = 0; x < moneySettings.horizontalAmount; x++)
                {
                    // The offset is multiplied axis by axis. A spacing of (0.5, 0.2, 1) puts x 2,
                    // y 1, z 0 at (1, 0.2, 0) from the holder, measured along world axes.
                    var place = Transform.Position + moneySettings.offset * new Vector3(x, y, z);
                    positionPosList.Add(CreateAt($"{x}Pos", place, line));
                    if (moneySettings.optimizedSpawn)
                        yield return Wait.EndOfFrame;
                }
                // Adds one more wait after each row, on top of the wait after each slot.
                if (moneySettings.optimizedSpawn)
                    yield return Wait.EndOfFrame;
            }
            line.LocalRotation = Quaternion.Identity;
        }

        if (debugSettings.debugMode)
            Log.Info($"Created in {(GameTime.Now - start) * 1000f:0}ms");
    }

    private static Transform CreateAt(string name, Vector3 position, Transform parent)
    {
        var created = SceneObject.Create(name).Transform;
        created.Position = position;
        created.SetParent(parent);
        return created;
    }

    [Record]
    public sealed class DebugSettings
    {
        public bool debugMode;
        public Color color = Yellow;
        public float radius = 0.06f;
    }
}
