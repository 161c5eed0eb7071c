namespace BRASK._Scripts;

/// <summary>Switches between the game's three views, and shakes the picture.</summary>
public sealed class CameraManager : Singleton<CameraManager>
{
    public Camera? mainCamera;
    public VirtualCamera grassCutCamera = null!;
    public VirtualCamera defaultCamera = null!;
    public VirtualCamera finishCamera = null!;
    public ImpulseSource impulseSource = null!;

    public void SetCamera(VirtualCamera camera)
    {
        grassCutCamera.SceneObject.SetActive(false);
        defaultCamera.SceneObject.SetActive(false);
        finishCamera.SceneObject.SetActive(false);
        camera.SceneObject.SetActive(true);
    }

    /// <summary>For wiring in files that cannot name the camera itself.</summary>
    public void SetDefaultCamera() => SetCamera(defaultCamera);

    public void ShakeCamera() => impulseSource.Fire();
}
