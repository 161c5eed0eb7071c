/// <summary>Passes its own hooks on to the data assets of a registry, and runs their periodic updates.</summary>
public sealed class SOProMono : Singleton<SOProMono>
{
    public SOProData SoProData = null!;
    private List<ScriptableObjectPRO> ScriptableObjectPros = [];

    protected override void OnCreated()
    {
        // Takes a copy without the empty entries, so later changes to the registry have no effect
        // on this run. Every asset gets OnAwake here before any gets OnStart.
        ScriptableObjectPros = [.. SoProData.ScriptableObjectPros.OfType<ScriptableObjectPRO>()];
        ScriptableObjectPros.ForEach(asset => asset.OnAwake());
    }

    protected override void OnStarted()
    {
        foreach (var asset in ScriptableObjectPros)
        {
            asset.OnStart();
            this.StartRoutine(UpdatePeriodically(asset));
        }
    }

    protected override void OnDisabled() => ScriptableObjectPros.ForEach(asset => asset.OnDisable());

    protected override void OnFocusChanged(bool hasFocus) =>
        ScriptableObjectPros.ForEach(asset => asset.OnApplicationFocusChanged(hasFocus));

    protected override void OnQuit() => ScriptableObjectPros.ForEach(asset => asset.OnApplicationQuit());

    private static IEnumerator<Wait> UpdatePeriodically(ScriptableObjectPRO asset)
    {
        // The interval is read anew on each round: at 2, the asset updates at once and then every
        // two seconds. A negative value ends the routine for good, and raising it later does not
        // restart it.
        while (asset.OnUpdateInterval is >= 0f and float interval)
        {
            asset.OnUpdate();
            yield return Wait.Seconds(interval);
        }
    }
}
