/*
 * Wraps a framebuffer with colour and depth. Several samples a pixel put the colour in a
 * renderbuffer, which has to be copied to another target before it can be sampled or read; a
 * single sample puts it in a texture. Bind or Clear selects the target before drawing, and CopyTo
 * and Read change the framebuffer bindings, so Bind is needed again after them.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>A picture to draw into, with depth. With one sample a pixel it is also a texture, and can be read back.</summary>
public sealed class RenderTarget : GpuResource
{
    private readonly uint framebuffer = Gl.GenFramebuffer();
    private readonly uint depth;
    /// <summary>
    /// Holds the buffers made here and not a borrowed depth buffer, so that Release deletes what
    /// this target owns.
    /// </summary>
    private readonly List<uint> renderbuffers = [];

    public RenderTarget(int width, int height, int samples = 1, RenderTarget? sharesDepthOf = null)
    {
        (Width, Height, Samples) = (width, height, samples);
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        // A lender must have the same sample count, since OpenGL rejects a framebuffer whose
        // attachments differ in it. NewBuffer reads Width and Height, which is why they are set
        // first.
        depth = sharesDepthOf?.depth ?? NewBuffer(InternalFormat.DepthComponent32f, samples);
        Attach(FramebufferAttachment.DepthAttachment, depth);
        if (samples > 1)
        {
            Attach(FramebufferAttachment.ColorAttachment0, NewBuffer(InternalFormat.Rgba8, samples));
        }
        else
        {
            Texture = new GpuTexture(width, height, SizedInternalFormat.Rgba8);
            Gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture.Handle, 0);
        }
    }

    public int Width { get; }

    public int Height { get; }

    public int Samples { get; }

    /// <summary>
    /// Null when there are several samples a pixel.
    /// </summary>
    public GpuTexture? Texture { get; }

    /// <summary>Makes this the target of the draws that follow.</summary>
    public void Bind()
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        Gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Clear(Color color)
    {
        Bind();
        // Clearing obeys the depth mask, so a pass that had turned it off would otherwise leave
        // the old depths in place.
        Gl.DepthMask(true);
        Gl.ClearColor(color.R, color.G, color.B, color.A);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the colours, averaging each pixel's samples. No destination means the window.</summary>
    public void CopyTo(RenderTarget? destination, int x = 0, int y = 0)
    {
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination?.framebuffer ?? 0);
        // Both rectangles have the same size, as OpenGL demands when it averages samples; x and y
        // move the picture without scaling it.
        Gl.BlitFramebuffer(
            0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public PixelTexture Read()
    {
        var picture = new PixelTexture(Width, Height);
        Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        // OpenGL hands over the bottom row first, and the picture keeps that order.
        Gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, picture.Pixels.AsSpan());
        return picture;
    }

    protected override void Release()
    {
        Gl.DeleteFramebuffer(framebuffer);
        renderbuffers.ForEach(Gl.DeleteRenderbuffer);
        Texture?.Dispose();
    }

    private static void Attach(FramebufferAttachment place, uint buffer) =>
        Gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);

    private uint NewBuffer(InternalFormat format, int samples)
    {
        uint buffer = Gl.GenRenderbuffer();
        renderbuffers.Add(buffer);
        Gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // One sample is passed as 0, because asking for 1 would still make a multisampled buffer,
        // which cannot be paired with the plain texture.
        Gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer, samples > 1 ? (uint)samples : 0, format, (uint)Width, (uint)Height);
        return buffer;
    }
}
