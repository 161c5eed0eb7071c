/// <summary>Brings in the developer panels. A plain launch never reads them, and loses this object too.</summary>
public sealed class DeveloperPanels : Component
{
    [Authored] private AssetReference panels = null!;

    protected override void OnCreated()
    {
        if (DeveloperMode.IsOn)
            panels.InstantiateAsync(Vector3.Zero, Quaternion.Identity, _ => { });
        else
            SceneObject.Destroy();
    }
}
