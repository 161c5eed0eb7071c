/*
 * Packs the camera's matrices, the sun and fog settings and the shadow map's matrix into one
 * uniform block, uploads it and binds it to uniform binding point 0. Send reads the shadow matrix
 * as it stands, so WorldRenderer.DrawSolid aims the shadow map before calling it.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>Hands the camera and the atmosphere to every world shader, as the block in shaders/view.</summary>
public sealed class ViewUniforms
{
    // The platform's depth runs from 0 to 1, OpenGL's from -1.
    private static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1f, 1f, 2f)
        * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly GpuBuffer buffer = new();

    public void Send(Camera camera, Atmosphere air, ShadowMap shadows)
    {
        // Fog density is one over the fog's depth, which is held to at least 1 so that equal start
        // and end cannot divide by zero: 20 to 120 gives 0.01.
        buffer.Upload([new Block(
            camera.View * camera.Projection * ToClipDepth,
            shadows.WorldToMap,
            new Vector4(camera.Transform.Position, 1f),
            new Vector4(-air.SunDirection.Normalized(), 0f),
            air.SunColor,
            air.Ambient,
            air.GroundAmbient,
            air.FogColor,
            air.SkyColor,
            air.FogStart,
            FogDensity: camera.Orthographic ? 0f : 1f / Math.Max(air.FogEnd - air.FogStart, 1f),
            MathF.Sin(float.DegreesToRadians(air.SkyHeight)),
            ShadowMap.TexelSize)]);
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, buffer.Handle);
    }

    /// <summary>
    /// The shader reads these by position, so their order and sizes must match its block.
    /// </summary>
    private readonly record struct Block(
        Matrix4x4 ViewProjection, Matrix4x4 WorldToShadow, Vector4 CameraPosition, Vector4 TowardsSun,
        Color Sun, Color SkyAmbient, Color GroundAmbient, Color Fog, Color Sky,
        float FogStart, float FogDensity, float SkyHeight, float ShadowTexel);
}
