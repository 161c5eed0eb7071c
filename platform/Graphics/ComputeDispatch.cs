namespace TurfToss.Platform.Graphics;

/// <summary>One run of a kernel over a row of thread groups.</summary>
public readonly record struct ComputeDispatch(ComputeProgram Program, int Kernel, int Groups);
