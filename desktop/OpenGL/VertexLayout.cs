namespace TurfToss.Desktop.OpenGL;

/// <summary>Says how shader inputs lie in buffers. Inputs are added in the order of their locations, tightly packed.</summary>
public sealed class VertexLayout : GpuResource
{
    private readonly uint handle = Gl.GenVertexArray();
    private readonly List<uint> strides = [0];
    private uint inputs;

    private uint LastSlot => (uint)strides.Count - 1;

    public VertexLayout Floats(int count) => Add(count, VertexAttribType.Float, count * sizeof(float));

    public VertexLayout PackedColor() => Add(4, VertexAttribType.UnsignedByte, sizeof(uint));

    /// <summary>The inputs that follow come from the next slot's buffer, and advance once per instance.</summary>
    public VertexLayout PerInstance()
    {
        strides.Add(0);
        Bind();
        Gl.VertexBindingDivisor(LastSlot, 1);
        return this;
    }

    public void Bind() => Gl.BindVertexArray(handle);

    public void Bind(GpuBuffer vertices, GpuBuffer indices, GpuBuffer? instances = null)
    {
        Bind();
        Gl.BindVertexBuffer(0, vertices.Handle, 0, strides[0]);
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Handle);
        if (instances is not null)
            Gl.BindVertexBuffer(1, instances.Handle, 0, strides[1]);
    }

    protected override void Release() => Gl.DeleteVertexArray(handle);

    private VertexLayout Add(int components, VertexAttribType type, int bytes)
    {
        Bind();
        Gl.EnableVertexAttribArray(inputs);
        Gl.VertexAttribFormat(inputs, components, type, normalized: type != VertexAttribType.Float, strides[^1]);
        Gl.VertexAttribBinding(inputs++, LastSlot);
        strides[^1] += (uint)bytes;
        return this;
    }
}
