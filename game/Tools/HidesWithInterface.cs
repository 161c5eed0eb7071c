/// <summary>Makes a canvas outside the main one, which the capture aids cannot name, vanish along with it.</summary>
public sealed class HidesWithInterface : Component
{
    [Authored] private ScreenCanvas canvas = null!;
    private CanvasGroup? mainGroup;

    protected override void OnStarted() => mainGroup = Stage.Find<CanvasManager>()?.Get<CanvasGroup>();

    protected override void OnLateFrame() => canvas.Enabled = mainGroup is not { Alpha: 0f };
}
