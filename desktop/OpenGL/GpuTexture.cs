namespace TurfToss.Desktop.OpenGL;

/// <summary>A two-dimensional texture of a fixed size, filtered smoothly and clamped at its edges.</summary>
public sealed class GpuTexture : GpuResource
{
    public GpuTexture(int width, int height, SizedInternalFormat format, bool mipmaps = false)
    {
        (Width, Height) = (width, height);
        Levels = mipmaps ? int.Log2(Math.Max(width, height)) + 1 : 1;
        Bind();
        Gl.TexStorage2D(TextureTarget.Texture2D, (uint)Levels, format, (uint)width, (uint)height);
        Set(TextureParameterName.TextureMinFilter, mipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear);
        Set(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
    }

    public uint Handle { get; } = Gl.GenTexture();

    public int Width { get; }

    public int Height { get; }

    public int Levels { get; }

    /// <summary>Unit 0 is for pictures and stays the active one; unit 1 holds the shadow map.</summary>
    public void Bind(int unit = 0)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Gl.BindTexture(TextureTarget.Texture2D, Handle);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Set(TextureParameterName parameter, GLEnum value)
    {
        Bind();
        Gl.TexParameter(TextureTarget.Texture2D, parameter, (int)value);
    }

    /// <summary>Fills every level, overwriting the pixels as it shrinks them.</summary>
    public void Upload(Span<byte> pixels, PixelFormat format)
    {
        Bind();
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        var (width, height) = (Width, Height);
        for (int level = 0; level < Levels; level++)
        {
            Gl.TexSubImage2D<byte>(TextureTarget.Texture2D, level, 0, 0, (uint)width, (uint)height, format, PixelType.UnsignedByte, pixels);
            (width, height) = Mipmaps.Halve(pixels, width, height, channels: format == PixelFormat.Red ? 1 : 4);
        }
    }

    protected override void Release() => Gl.DeleteTexture(Handle);
}
