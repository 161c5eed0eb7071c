namespace TurfToss.Desktop.OpenGL;

/// <summary>How far the sun's light gets, for the stretch of ground in front of the camera.</summary>
public sealed class ShadowMap
{
    /// <summary>The width of one of the map's pixels in the world.</summary>
    public const float TexelSize = Reach / Resolution;

    private const int Resolution = 1024;
    private const float Reach = 52f;
    private const float Depth = 120f;
    private const float AheadOfCamera = 25f;
    private const int TextureUnit = 1;

    private readonly GpuTexture depths = new(Resolution, Resolution, SizedInternalFormat.DepthComponent16);
    private readonly uint framebuffer = Gl.GenFramebuffer();

    public ShadowMap()
    {
        depths.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depths.Handle, 0);
        Gl.DrawBuffer(DrawBufferMode.None);
    }

    /// <summary>Into the map's box, 0 to 1 on each axis.</summary>
    public Matrix4x4 WorldToMap { get; private set; }

    public void Aim(Camera camera, Vector3 sunDirection)
    {
        var heading = (camera.Transform.ToWorldDirection(Vector3.UnitZ) with { Y = 0f }).Normalized();
        var middle = (camera.Transform.Position + heading * AheadOfCamera) with { Y = 0f };
        var toSunSpace = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, new Vector3(0.001f, 0f, 1f));

        // Moving by whole texels keeps the shadows' edges from crawling.
        var snapped = Vector3.Round(Vector3.Transform(middle, toSunSpace) / TexelSize) * TexelSize;
        WorldToMap = toSunSpace * Matrix4x4.CreateTranslation(-snapped)
            * Matrix4x4.CreateScale(1f / Reach, 1f / Reach, 1f / Depth) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
    }

    public bool Covers(Bounds bounds) =>
        bounds.Transformed(WorldToMap).Overlaps(Bounds.Between(Vector3.Zero, Vector3.One));

    /// <summary>What is drawn from here until <see cref="End"/> casts a shadow.</summary>
    public void Begin()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, Resolution, Resolution);
        Gl.Clear(ClearBufferMask.DepthBufferBit);
        Gl.Enable(EnableCap.PolygonOffsetFill);
        Gl.PolygonOffset(1f, 4f);
    }

    public void End()
    {
        Gl.Disable(EnableCap.PolygonOffsetFill);
        depths.Bind(TextureUnit);
    }
}
