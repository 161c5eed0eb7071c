/// <summary>A bump in the track. The camera shakes, and that is all.</summary>
public class Obstacle : Component, IObstacle
{
    public void OnTargetEnter(Collider target) { }
}
