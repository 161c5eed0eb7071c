/// <summary>
/// A pointer that follows its target and bobs its first child, until one of its close conditions holds.
/// </summary>
public class Marker : Component
{
    /// <summary>
    /// Compared exactly to decide whether the condition routine starts at all. A marker made with
    /// it ignores its close conditions and has to be closed through MarkerSystem.CloseMarker.
    /// </summary>
    public const float NeverCheck = -1f;

    private const float PopScale = 10f;
    private const float PopDuration = 0.2f;
    private const float BobHeight = 100f;
    private const float BobDuration = 0.6f;

    public Vector3 startPos;
    private readonly List<Func<bool>> _conditions = [];
    private Routine? checkConditionsCoroutine;
    [Authored] private MarkerSystem? _markerSystem = null;
    private float _conditionCheckInterval;
    private Camera? _mainCamera;

    public Camera? MainCamera => _mainCamera.IsAlive() ? _mainCamera : _mainCamera = Camera.Main;

    public void Initialize(
        Transform targetPos, float yAxisLength, MarkerSystem.MarkType markerType,
        float conditionCheckInterval = NeverCheck)
    {
        this.StartRoutine(Follow(targetPos, yAxisLength, markerType));
        // Must be set before CheckConditions starts, since that routine reads its waiting time
        // from this field.
        _conditionCheckInterval = conditionCheckInterval;
        Transform.TweenScale(new Vector3(PopScale), 0f);
        Transform.TweenScale(Vector3.One, PopDuration);
        // The bob moves the first child because Follow rewrites the marker's own position every
        // frame and would wipe it out. The prefab therefore needs at least one child.
        Transform.Children[0].TweenLocalY(BobHeight, BobDuration)
            .Relative().WithLoops(Tween.Forever, LoopMode.BackAndForth);
        if (conditionCheckInterval != NeverCheck)
            checkConditionsCoroutine ??= this.StartRoutine(CheckConditions());
    }

    public void AddCloseCondition(Func<bool> condition) => _conditions.Add(condition);

    public void AddCloseCondition(List<Func<bool>> conditions) => _conditions.AddRange(conditions);

    /// <summary>
    /// A world target is projected to the screen first, so the height is added in screen units. A
    /// UI target, or a world target while there is no main camera, uses its position as it is.
    /// </summary>
    private IEnumerator<Wait> Follow(Transform target, float height, MarkerSystem.MarkType markerType)
    {
        while (target.IsAlive())
        {
            var point = markerType == MarkerSystem.MarkType.World && Camera.Main is { } camera
                ? camera.WorldToScreen(target.Position)
                : target.Position;
            Transform.Position = point + Directions.Up * height;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Conditions may be added after Initialize: an empty list counts as not met, so the routine
    /// just waits and looks again. One true condition is enough to close.
    /// </summary>
    private IEnumerator<Wait> CheckConditions()
    {
        while (!_conditions.Exists(condition => condition()))
            yield return Wait.Seconds(_conditionCheckInterval);
        MarkerSystem.CloseMarker(this);
    }
}
