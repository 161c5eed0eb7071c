using TurfToss.Platform.Scenes;

namespace TurfToss.Platform.Graphics;

/// <summary>A view of the world along its object's +z. The one marked as main fills the screen.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> found = [];

    /// <summary>The running main camera that was activated last, if there is one.</summary>
    public static Camera? Main => Stage.FindAll(found).FindLast(camera => camera is { IsMain: true, IsRunning: true });

    [Authored]
    public bool IsMain { get; set; } = true;

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    [Authored]
    public float FieldOfView { get; set; } = 60f;

    [Authored]
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    [Authored]
    public float HalfViewHeight { get; set; } = 5f;

    [Authored]
    public float Near { get; set; } = 0.3f;

    [Authored]
    public float Far { get; set; } = 300f;

    [Authored]
    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>What shows where nothing is drawn, not even a sky.</summary>
    [Authored]
    public Color ClearColor { get; set; } = Color.Black;

    /// <summary>The view's width over its height; 0 takes that of the output texture or the screen.</summary>
    [Authored]
    public float FixedAspect { get; set; }

    /// <summary>Drawn into for every picture while the camera runs, and by <see cref="CameraCapture.Render"/>.</summary>
    public RenderTexture? Output { get; set; }

    public float Aspect => FixedAspect > 0f ? FixedAspect
        : Output is { } target ? (float)target.Width / target.Height
        : Screen.Size.X / Screen.Size.Y;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Left-handed, with depth from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2f * HalfViewHeight * Aspect, 2f * HalfViewHeight, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>The logical screen position, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 worldPoint)
    {
        var seen = Vector3.Transform(worldPoint, View);
        return new Vector3((seen.AsVector2() / HalfViewAt(seen.Z) + Vector2.One) * 0.5f * Screen.Size, seen.Z);
    }

    /// <summary>The world point at a screen position and, as z, a distance in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var across = (screenPoint.AsVector2() / Screen.Size * 2f - Vector2.One) * HalfViewAt(screenPoint.Z);
        return Transform.Position + Transform.ToWorldDirection(new Vector3(across, screenPoint.Z));
    }

    public Ray ScreenRay(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(new Vector3(screenPoint, Near));
        return new Ray(origin, (ScreenToWorld(new Vector3(screenPoint, Far)) - origin).Normalized());
    }

    /// <summary>Fills six planes whose normals point into the view.</summary>
    public void GetFrustumPlanes(Span<Plane> planes)
    {
        var columns = Matrix4x4.Transpose(View * Projection);
        var (x, y, z, w) = (columns.X, columns.Y, columns.Z, columns.W);
        ReadOnlySpan<Vector4> sides = [w + x, w - x, w + y, w - y, z, w - z];
        for (int i = 0; i < sides.Length; i++)
            planes[i] = Plane.Normalize(new Plane(sides[i]));
    }

    /// <summary>Half the width and height of what is seen at a distance in front of the camera, in world units.</summary>
    public Vector2 HalfViewAt(float depth) =>
        new Vector2(Aspect, 1f)
        * (Orthographic ? HalfViewHeight : depth * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2f));
}
