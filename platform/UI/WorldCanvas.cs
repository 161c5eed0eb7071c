using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.UI;

/// <summary>
/// A canvas that stands in the world, read from its -z side. Sizes under it are in the object's own units, so it is
/// usually scaled by 0.01. It takes no pointer input.
/// </summary>
public sealed class WorldCanvas : Canvas, IDrawable
{
    // How far from its origin a canvas may reach and still be drawn while that origin is out of view.
    private const float Reach = 6f;
    private const float FadeDistance = 10f;

    [Authored]
    public bool FacesCamera { get; set; }

    /// <summary>The canvas fades out towards this distance from the camera, and costs nothing beyond it.</summary>
    [Authored]
    public float MaxDistance { get; set; } = 80f;

    public void Draw(DrawList list)
    {
        if (list.Camera is not { } camera)
            return;
        var position = Transform.Position;
        var seen = Vector3.TransformNormal(
            position - camera.Transform.Position, Matrix4x4.Transpose(camera.Transform.LocalToWorld));
        if (seen.Z < 0f || seen.Z > MaxDistance || IsBesideView(seen, camera))
            return;

        float opacity = Math.Min((MaxDistance - seen.Z) / FadeDistance, 1f);
        var brush = new Brush(list.WorldQuads) { Tint = Color.White.WithAlpha(opacity) };
        if (FacesCamera)
        {
            var facing = Matrix4x4.CreateScale(Transform.WorldScale)
                * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation);
            brush.Place(Transform, facing with { Translation = position });
        }
        list.WorldQuads.BeginGroup(position);
        Brush.PaintTree(Transform, brush);
    }

    protected internal override void OnEnabled() => Drawing.Add(this);

    protected internal override void OnDisabled() => Drawing.Remove(this);

    private static bool IsBesideView(Vector3 seen, Camera camera) =>
        Vector2.GreaterThanAny(Vector2.Abs(seen.AsVector2()), camera.HalfViewAt(seen.Z) + new Vector2(Reach));
}
