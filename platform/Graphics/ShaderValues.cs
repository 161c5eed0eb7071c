namespace TurfToss.Platform.Graphics;

/// <summary>What a shader program is given, by name. A value stays until it is set again; unknown names are ignored.</summary>
public sealed class ShaderValues
{
    private static readonly List<string> names = [];

    public Dictionary<string, int> Ints { get; } = [];

    public Dictionary<string, float> Floats { get; } = [];

    public Dictionary<string, Vector4> Vectors { get; } = [];

    public Dictionary<string, Matrix4x4> Matrices { get; } = [];

    public Dictionary<string, ShaderBuffer> Buffers { get; } = [];

    public Dictionary<string, Texture> Textures { get; } = [];

    /// <summary>Filled by <see cref="SetVectorArray(string, ReadOnlySpan{Vector4})"/>, which reuses the lists.</summary>
    public Dictionary<string, List<Vector4>> VectorArrays { get; } = [];

    /// <summary>A number that stands for the name.</summary>
    public static int IdOf(string name)
    {
        if (!names.Contains(name))
            names.Add(name);
        return names.IndexOf(name);
    }

    public void SetVectorArray(int id, ReadOnlySpan<Vector4> vectors) => SetVectorArray(names[id], vectors);

    public void SetVectorArray(string name, ReadOnlySpan<Vector4> vectors)
    {
        if (!VectorArrays.TryGetValue(name, out var array))
            VectorArrays[name] = array = [];
        array.Clear();
        array.AddRange(vectors);
    }
}
