/*
 * Pairs the game's buffers and render textures with GPU objects, which are made at the first
 * request and disposed by FreeReleased once the game has marked its side as released. Asking for a
 * shader buffer also brings its contents up to date, so callers need no separate upload.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>The buffers and render textures that the game makes itself: each is kept until the game releases it.</summary>
public sealed class GpuScratch
{
    private readonly Dictionary<ShaderBuffer, GpuShaderBuffer> buffers = [];
    private readonly Dictionary<RenderTexture, RenderTarget> targets = [];

    public GpuShaderBuffer Of(ShaderBuffer buffer)
    {
        if (!buffers.TryGetValue(buffer, out var copy))
            buffers[buffer] = copy = new GpuShaderBuffer(buffer);
        copy.CatchUp();
        return copy;
    }

    public RenderTarget Of(RenderTexture texture) => targets.TryGetValue(texture, out var target)
        ? target
        : targets[texture] = new RenderTarget(texture.Width, texture.Height);

    internal void FreeReleased()
    {
        foreach (var (buffer, copy) in buffers)
        {
            // A dictionary allows Remove while it is being enumerated, so the dead entries need no
            // list of their own.
            if (buffer.IsReleased && buffers.Remove(buffer))
                copy.Dispose();
        }
        foreach (var (texture, target) in targets)
        {
            if (texture.IsReleased && targets.Remove(texture))
                target.Dispose();
        }
    }
}
