/// <summary>Something on the track that the player bumps into.</summary>
public interface IObstacle
{
    /// <param name="target">The player's collider.</param>
    void OnTargetEnter(Collider target);
}
