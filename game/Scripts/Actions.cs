/// <summary>The start and end of a run, for code. Only <see cref="GameManager"/> raises these.</summary>
public static class Actions
{
    public static Action? OnGameStarted;
    public static Action? OnGameFailed;
    public static Action? OnGameCompleted;
}
