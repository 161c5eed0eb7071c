namespace BRASK._Scripts;

/// <summary>One of the pieces that a good breaks into.</summary>
public class FragilePiece : Component
{
    [Authored] private Collider collider = null!;
    [Authored] private RigidBody? rigidbody;

    public Collider GetCollider() => collider;

    public RigidBody GetRigidbody() => rigidbody ??= Get<RigidBody>()!;
}
