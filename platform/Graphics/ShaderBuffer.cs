using System.Runtime.InteropServices;

namespace TurfToss.Platform.Graphics;

public enum ShaderBufferKind
{
    Structured,

    /// <summary>Filled by a kernel. Its counter is bound beside it, under its name followed by "Counter".</summary>
    Append,

    /// <summary>Vertex count, instance count, first vertex and first instance of an indirect draw.</summary>
    IndirectArguments,
}

/// <summary>
/// An array on the GPU. What is written waits here until a picture needs it, so a buffer works the same without a
/// device. The device may make an append buffer shorter than asked for, if it cannot bind that much.
/// </summary>
public sealed class ShaderBuffer(int count, int stride, ShaderBufferKind kind = ShaderBufferKind.Structured)
{
    private byte[] written = [];

    public int Count => count;

    public int Stride => stride;

    public ShaderBufferKind Kind => kind;

    /// <summary>The content as the game last wrote it; empty if it never did.</summary>
    public ReadOnlySpan<byte> Written => written;

    /// <summary>Rises with every write, which is how the back end knows to upload.</summary>
    public int Version { get; private set; }

    /// <summary>Where an append buffer's counter stands after the last <see cref="SetCounter"/>.</summary>
    public uint Counter { get; private set; }

    /// <summary>The back end frees its storage after the next picture.</summary>
    public bool IsReleased { get; private set; }

    /// <summary>Writes from the first element on; whatever lies beyond the items stays.</summary>
    public void Upload<T>(ReadOnlySpan<T> items) where T : unmanaged
    {
        if (written.Length == 0)
            written = new byte[count * stride];
        MemoryMarshal.AsBytes(items).CopyTo(written);
        Version++;
    }

    public void Upload<T>(List<T> items) where T : unmanaged => Upload<T>(CollectionsMarshal.AsSpan(items));

    public void SetCounter(uint value)
    {
        Counter = value;
        Version++;
    }

    public void Release() => IsReleased = true;
}
