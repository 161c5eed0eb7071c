using TurfToss.Platform.Content;

namespace TurfToss.Platform.Graphics;

/// <summary>Kernels that run on the GPU, with the values that they are given.</summary>
public sealed class ComputeProgram : DataAsset
{
    /// <summary>The content path of the shader file that holds the kernels.</summary>
    [Authored]
    public string Source { get; set; } = "";

    [Authored]
    public Kernel[] Kernels { get; set; } = [];

    public ShaderValues Values { get; } = new();

    /// <summary>The index of the kernel with that name.</summary>
    public int FindKernel(string name) => Array.FindIndex(Kernels, kernel => kernel.name == name) is >= 0 and var index
        ? index
        : throw new ArgumentException($"{Name} has no kernel '{name}'.", nameof(name));

    /// <summary>The same kernels with values of their own.</summary>
    public ComputeProgram Copy() => new() { Name = Name, Source = Source, Kernels = Kernels };

    /// <summary>A function of the source, and how many threads run it side by side in one group.</summary>
    [Record]
    public sealed class Kernel
    {
        public string name = "";
        public int threadGroupSize = 64;
    }
}
