/// <summary>Draws an arc from a start over a raised peak to an end, with a marker on each of its points.</summary>
public sealed class AimLineManager : Component
{
    public static AimLineManager? instance;

    public Transform startPoint = null!;
    public Transform peakPoint = null!;
    public Transform endPoint = null!;
    public Transform? target;
    [Authored] private LineRenderer _lineRenderer = null!;

    /// <summary>Steps along the line. With a power of two, the last one lands exactly on the end.</summary>
    public float vertexCount;

    /// <summary>The peak's world height.</summary>
    public float point2YPosition;
    public List<Vector3> pointList = [];
    public SceneObject spherePrefab = null!;
    public List<SceneObject> sphereList = [];
    public float gravity;
    public float flightTime;
    public float height;
    public Vector3 initialVelocity;
    [Authored] private RigidBody? _rigidBody;

    protected override void OnCreated()
    {
        if (instance.IsAlive())
            SceneObject.Destroy();
        else
            instance = this;
    }

    protected override void OnStarted()
    {
        for (int i = 0; i < vertexCount; i++)
        {
            var sphere = spherePrefab.Instantiate();
            sphere.SetActive(false);
            sphereList.Add(sphere);
        }
    }

    public void SetLine()
    {
        var (start, end) = (startPoint.Position, endPoint.Position);
        var peak = ((start + end) / 2f) with { Y = point2YPosition };
        peakPoint.Position = peak;

        pointList.Clear();
        float step = 1f / Math.Max(vertexCount, 0f);
        for (float t = 0f; t <= 1f; t += step)
            pointList.Add(Vector3.Lerp(Vector3.Lerp(start, peak, t), Vector3.Lerp(peak, end, t), t));
        _lineRenderer.SetPoints(pointList);

        // There are no markers yet when wiring asks for the line before this has started.
        for (int i = 0; i < vertexCount && i < sphereList.Count; i++)
        {
            sphereList[i].SetActive(true);
            sphereList[i].Transform.Position = pointList[i];
        }
    }

    public void HideLine()
    {
        foreach (var sphere in sphereList)
            sphere.SetActive(false);
        _lineRenderer.SetPoints([]);
    }

    public void ResetEndPoint() { }
}
