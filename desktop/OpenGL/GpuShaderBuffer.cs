/*
 * Allocates storage for a shader buffer at construction, and afterwards uploads the game's writes
 * when CatchUp sees a new version number. An append buffer also gets a small second buffer for its
 * counter.
 */
namespace TurfToss.Desktop.OpenGL;

/// <summary>The GPU's side of a <see cref="ShaderBuffer"/>, which follows what the game writes.</summary>
public sealed class GpuShaderBuffer : IDisposable
{
    private readonly ShaderBuffer source;
    private int uploadedVersion;

    public unsafe GpuShaderBuffer(ShaderBuffer source)
    {
        this.source = source;
        Counter = source.Kind == ShaderBufferKind.Append ? new GpuBuffer() : null;
        Gl.GetInteger64(GLEnum.MaxShaderStorageBlockSize, out long mostBytes);
        // Cuts the size to the largest block that the driver allows, in whole elements: a limit of
        // 100 bytes and a stride of 16 give 6 elements, or 96 bytes.
        long count = Math.Min(source.Count, mostBytes / source.Stride);
        Gl.BindBuffer(BufferTargetARB.CopyWriteBuffer, Storage.Handle);
        Gl.BufferData(BufferTargetARB.CopyWriteBuffer, (nuint)(count * source.Stride), null, BufferUsageARB.DynamicCopy);
    }

    public GpuBuffer Storage { get; } = new();

    /// <summary>Only an append buffer has one.</summary>
    public GpuBuffer? Counter { get; }

    public void CatchUp()
    {
        if (uploadedVersion == source.Version)
            return;
        uploadedVersion = source.Version;
        Counter?.Upload([source.Counter]);
        // With nothing written by the game, the storage is left as it is, including what kernels
        // have put there.
        if (!source.Written.IsEmpty)
            Storage.Upload(source.Written);
    }

    public void Dispose()
    {
        Storage.Dispose();
        Counter?.Dispose();
    }
}
