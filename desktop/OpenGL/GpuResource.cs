namespace TurfToss.Desktop.OpenGL;

/// <summary>Something that holds GPU memory until it is disposed or the window closes.</summary>
public abstract class GpuResource : IDisposable
{
    private bool isReleased;

    protected GpuResource() => Gpu.LiveResources++;

    public void Dispose()
    {
        if (isReleased)
            return;
        isReleased = true;
        Gpu.LiveResources--;
        Release();
    }

    protected abstract void Release();
}
