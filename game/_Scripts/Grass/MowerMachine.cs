/*
 * Keeps a mower's hold point, cut point and cut radius for other code to read, and leaves its
 * mover disabled from the start until something enables it.
 */
namespace BRASK._Scripts;

/// <summary>A mower: where it is held, where it cuts and how wide.</summary>
public sealed class MowerMachine : Component, IOverlayDrawer
{
    private static readonly Color CutColor = new(1f, 0f, 0f);

    public References references = new();
    public float cutRadius = 1f;

    protected override void OnStarted()
    {
        // A Mover must exist among the children, because the next line dereferences the result.
        references.mover = SceneObject.GetInChildren<Mover>()!;
        references.mover.Enabled = false;
    }

    public Transform GetHoldPosition(out Transform holdPosition) => holdPosition = references.holdPosition;

    public void DrawOverlay(Overlay overlay)
    {
        if (references.cutPosition.IsAlive())
            overlay.WireSphere(references.cutPosition.Position, cutRadius, CutColor);
    }

    [Record]
    public sealed class References
    {
        public Transform holdPosition = null!;
        public Transform cutPosition = null!;

        /// <summary>Runs only while mowing.</summary>
        public Mover mover = null!;
    }
}
