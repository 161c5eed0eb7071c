/// <summary>Remembers when the game was last left, and works out at launch how long ago that was.</summary>
public sealed class OfflineEarningManager : Singleton<OfflineEarningManager>
{
    public string key = "OfflineEarning";
    public int maxSecond = 7200;
    public static int PassedSecond;
    [Transient] public int passedSecond;

    protected override void OnCreated()
    {
        var now = GameTime.LocalNow;
        var away = now - SaveDataPackage.Load(key, now);
        PassedSecond = passedSecond = (int)Math.Clamp(away.TotalSeconds, 0, maxSecond);
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            SaveTimeStamp();
    }

    protected override void OnQuit() => SaveTimeStamp();

    /// <summary>
    /// Wiring calls this during play too, so that after a crash the same absence is not paid for again.
    /// </summary>
    public void SaveTimeStamp() => SaveDataPackage.Save(key, GameTime.LocalNow);
}
