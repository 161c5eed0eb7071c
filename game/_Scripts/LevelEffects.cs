namespace BRASK._Scripts;

/// <summary>Small reactions that the objects along the track share.</summary>
public static class LevelEffects
{
    private const float PushBackTime = 0.3f;
    private const float TumbleTorque = 13f;
    private const float TumbleSpread = 2f;

    public static void PlayAt(this ParticleSystem effect, Vector3 position)
    {
        effect.Transform.Position = position;
        effect.Play();
    }

    /// <summary>Slides the player back along the track.</summary>
    public static void PushBack(this Collider player, float distance)
    {
        player.CompleteTweens();
        player.Transform.TweenZ(player.Transform.Position.Z - distance, PushBackTime);
    }

    /// <summary>Sends a body head over heels, a little differently each time.</summary>
    public static void Tumble(this RigidBody body, Vector3 twist = default) =>
        body.AddTorqueImpulse(Directions.Right * TumbleTorque + twist + GameRandom.PointInSphere() * TumbleSpread);
}
