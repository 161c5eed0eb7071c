namespace BRASK._Scripts;

/// <summary>A good: it rests on a shelf or in a gate's shield until a hit sends it flying.</summary>
public class Fragile : Component
{
    public const string LayerName = "Fragile";

    private const float LongestShatterDelay = 0.3f;
    private const float PieceLifetime = 5f;
    private const float PieceMass = 10f;
    private const float PieceAngularDrag = 200f;
    private const float PieceSlide = 1.2f;
    private const float PieceSlideTime = 0.3f;
    private static readonly Vector3 PieceImpulse = new(0f, -10f, -30f);

    private RigidBody rigidbody = null!;
    private Collider _collider = null!;
    public FragilePiece[] fragilePieces = [];
    [Authored] private float experienceAmount = 1f;

    protected override void OnCreated() => Initialize();

    public override void OnEditorReset() => Initialize();

    public void Initialize()
    {
        rigidbody = Get<RigidBody>() ?? SceneObject.Add<RigidBody>();
        rigidbody.IsKinematic = true;
        _collider = Get<Collider>() ?? SceneObject.Add<BoxCollider>();
        experienceAmount = 1f;
    }

    public RigidBody GetRigidbody() => rigidbody;

    public float GetExperience() => experienceAmount;

    /// <summary>Frees the good from whatever held it, and returns its body for the push.</summary>
    public RigidBody LetLoose()
    {
        Transform.SetParent(null);
        rigidbody.IsKinematic = false;
        return rigidbody;
    }

    /// <summary>The pieces come off one after another, and are gone a while later.</summary>
    public void BreakRigidbodies()
    {
        foreach (var piece in fragilePieces)
        {
            this.CallWithDelay(() => Scatter(piece), GameRandom.Between(0f, LongestShatterDelay));
            piece.SceneObject.DestroyAfter(PieceLifetime);
        }
    }

    private static void Scatter(FragilePiece piece)
    {
        piece.GetCollider().Enabled = true;
        var body = piece.GetRigidbody();
        (body.Mass, body.AngularDrag, body.IsKinematic) = (PieceMass, PieceAngularDrag, false);
        (body.Velocity, body.AngularVelocity) = (Directions.Back, Vector3.Zero);
        body.AddImpulse(PieceImpulse);
        body.Tumble();
        piece.Transform.TweenZ(piece.Transform.Position.Z - PieceSlide, PieceSlideTime);
    }
}
