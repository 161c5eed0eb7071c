namespace TurfToss.Desktop.OpenGL;

/// <summary>A block of GPU memory, for any use.</summary>
public sealed class GpuBuffer : GpuResource
{
    public uint Handle { get; } = Gl.GenBuffer();

    /// <summary>Replaces the storage, so draws still under way keep the old contents and nobody waits.</summary>
    public void Upload<T>(ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw) where T : unmanaged
    {
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Handle);
        Gl.BufferData(BufferTargetARB.CopyWriteBuffer, data, usage);
    }

    protected override void Release() => Gl.DeleteBuffer(Handle);
}
