using System.Globalization;

/// <summary>An on-screen log of short lines that fade away. It counts the pointer's presses.</summary>
public sealed class LogSystem : Component
{
    public LogElement logPrefab = null!;
    public float logDuration;
    public SceneObject logHolder = null!;
    private int counter;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            CreateLog((++counter).ToString(CultureInfo.InvariantCulture));
    }

    public LogElement CreateLog(string text)
    {
        var line = logPrefab.Instantiate(logHolder.Transform);
        line.Initialize(this);
        line.SetTmp(text);
        line.SetSiblingIndex();
        return line;
    }
}
