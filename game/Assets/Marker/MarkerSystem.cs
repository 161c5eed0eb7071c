/// <summary>Makes on-screen pointers that follow something on the canvas or in the world.</summary>
public class MarkerSystem : Singleton<MarkerSystem>
{
    private static Camera? _mainCamera;

    public Marker MarkerPrefab = null!;

    public enum MarkType { UI, World }

    public static Camera? MainCamera => _mainCamera.IsAlive() ? _mainCamera : _mainCamera = Camera.Main;

    public static Marker CreateMarker(
        Transform target, float yAxisLength, MarkType markerType, float conditionInterval = Marker.NeverCheck)
    {
        var marker = Instance.MarkerPrefab.Instantiate(CanvasManager.Instance.Transform);

        // What points into the world belongs behind the rest of the interface.
        if (markerType == MarkType.World)
            marker.Transform.SiblingIndex = 0;
        marker.Initialize(target, yAxisLength, markerType, conditionInterval);
        return marker;
    }

    public static void CloseMarker(Marker marker) => marker.SceneObject.Destroy();
}
