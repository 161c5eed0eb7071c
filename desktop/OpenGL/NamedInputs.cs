using System.Runtime.InteropServices;

namespace TurfToss.Desktop.OpenGL;

/// <summary>A program whose uniforms and storage blocks are fed by name from <see cref="ShaderValues"/>.</summary>
public sealed class NamedInputs(ShaderProgram program, GpuAssets assets)
{
    // Below it are the picture and the shadow map.
    private const int FirstFreeTextureUnit = 2;
    private const uint NoBlock = uint.MaxValue;

    private readonly Dictionary<string, int> locations = [];
    private readonly Dictionary<(string Name, string Suffix), uint> blocks = [];
    private int nextTextureUnit;

    /// <summary>Makes the program current, with the global values and then its own.</summary>
    public void Use(ShaderValues values)
    {
        program.Use();
        nextTextureUnit = FirstFreeTextureUnit;
        Send(Drawing.Globals);
        Send(values);
    }

    // OpenGL ignores a value for a uniform that the program does not have.
    private unsafe void Send(ShaderValues values)
    {
        foreach (var (name, value) in values.Ints)
            Gl.Uniform1(Location(name), value);
        foreach (var (name, value) in values.Floats)
            Gl.Uniform1(Location(name), value);
        foreach (var (name, value) in values.Vectors)
            Gl.Uniform4(Location(name), value);
        foreach (var (name, array) in values.VectorArrays)
            Gl.Uniform4(
                Location(name), (uint)array.Count, MemoryMarshal.Cast<Vector4, float>(CollectionsMarshal.AsSpan(array)));
        foreach (var (name, matrix) in values.Matrices)
            Gl.UniformMatrix4(Location(name), 1, transpose: false, (float*)&matrix);
        foreach (var (name, texture) in values.Textures)
            BindTexture(Location(name), texture);
        foreach (var (name, buffer) in values.Buffers)
        {
            var copy = assets.Scratch.Of(buffer);
            BindBlock(Block(name, ""), copy.Storage);
            if (copy.Counter is { } counter)
                BindBlock(Block(name, "Counter"), counter);
        }
    }

    private void BindTexture(int location, Texture texture)
    {
        if (location < 0)
            return;
        assets.Bind(texture, nextTextureUnit);
        Gl.Uniform1(location, nextTextureUnit++);
    }

    private static void BindBlock(uint block, GpuBuffer buffer)
    {
        if (block != NoBlock)
            Gl.BindBufferBase(BufferTargetARB.ShaderStorageBuffer, block, buffer.Handle);
    }

    private int Location(string name) => locations.TryGetValue(name, out int location)
        ? location
        : locations[name] = Gl.GetUniformLocation(program.Handle, name);

    /// <summary>A block is bound at the point that has its own index.</summary>
    private uint Block(string name, string suffix)
    {
        if (blocks.TryGetValue((name, suffix), out uint block))
            return block;
        block = Gl.GetProgramResourceIndex(program.Handle, ProgramInterface.ShaderStorageBlock, name + suffix);
        if (block != NoBlock)
            Gl.ShaderStorageBlockBinding(program.Handle, block, block);
        return blocks[(name, suffix)] = block;
    }
}
