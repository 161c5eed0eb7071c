/*
 * Holds position, rotation and scale relative to the parent and derives the world values from them
 * on demand, up the chain of parents. Setters change a local value and call MarkStale, which
 * spreads down the children; reading LocalToWorld or Version calls Refresh, which rebuilds the
 * matrix from the parent's. World setters first turn their value into local terms. SetParent goes
 * through MoveTo, which has SceneObject.Place move the object and then restores the world
 * placement. A stale transform has only stale descendants, and changes to the links must keep it
 * so.
 */
namespace TurfToss.Platform.Scenes;

/// <summary>An object's position, rotation and scale, and its place in the hierarchy.</summary>
public sealed class Transform : Component
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private bool isStale = true;
    private int version;

    internal Transform() { }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkStale(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        // Kept at unit length because the conjugate serves as the inverse in ToLocalPoint and in
        // the Rotation setter.
        set { localRotation = Quaternion.Normalize(value); MarkStale(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkStale(); }
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        // Cancels the parent's turn, so that the getter's product gives the value back.
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scales down the hierarchy multiplied; only roughly right under a turned, unevenly scaled parent.</summary>
    public Vector3 WorldScale => Parent is null ? localScale : Parent.WorldScale * localScale;

    public Vector3 Right => ToWorldDirection(Directions.Right);

    public Vector3 Up => ToWorldDirection(Directions.Up);

    public Vector3 Forward => ToWorldDirection(Directions.Forward);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            // A reference to the cached field: it shows later rebuilds, so copy the matrix to keep
            // this one.
            return ref localToWorld;
        }
    }

    /// <summary>Differs from its last reading when the world placement may have changed since.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return version;
        }
    }

    /// <summary>The place among the parent's children. Setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.ChildList is not { } siblings)
                return;
            // Removed first, so Count no longer includes this one: among three siblings, 5 clamps
            // to 2, the last place.
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Transform> ChildList { get; } = [];

    /// <summary>Re-parents, keeping the world placement. Without a parent the object stays in the scene it was in.</summary>
    public void SetParent(Transform? parent)
    {
        if (parent == Parent)
            return;
        // Checked before anything changes; a loop of parents would send the upward recursion round
        // without end.
        for (var above = parent; above is not null; above = above.Parent)
        {
            if (above == this)
                throw new InvalidOperationException($"{Name} cannot become a child of itself.");
        }
        MoveTo(parent, SceneObject.Scene);
        Activation.Settle(SceneObject);
    }

    /// <summary>The descendant at a path of names such as "Bar/Fill", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        // A missing name makes found null, and it stays null for the remaining names. Among
        // children of equal name the first wins.
        foreach (string name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == name);
        return found;
    }

    public Vector3 ToWorldPoint(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToWorldDirection(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public Vector3 ToLocalPoint(Vector3 worldPoint)
    {
        // Undoes the outermost transform first. Under an unturned root at (10, 0, 0) with scale 2,
        // world (14, 0, 0) becomes (2, 0, 0) in the root's space, and then this transform's own
        // values are undone.
        var inParent = Parent?.ToLocalPoint(worldPoint) ?? worldPoint;
        return Unscaled(Vector3.Transform(inParent - localPosition, Quaternion.Conjugate(localRotation)), localScale);
    }

    internal void MoveTo(Transform? parent, Scene? scene)
    {
        // Read before the move, because all three depend on Parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        SceneObject.Place(parent, scene);
        (Position, Rotation) = (position, rotation);
        // A world scale of 6 under a parent whose world scale is 2 becomes a local scale of 3.
        LocalScale = Unscaled(scale, parent?.WorldScale ?? Vector3.One);
    }

    internal void Link(Transform? parent)
    {
        Parent?.ChildList.Remove(this);
        Parent = parent;
        parent?.ChildList.Add(this);
        MarkStale();
    }

    // An axis scaled to nothing cannot be undone; it is left as it is rather than made infinite.
    private static Vector3 Unscaled(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.One, scale);

    private void MarkStale()
    {
        // The descendants are stale already, as Refresh brings a transform up to date only
        // together with its parent.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in ChildList)
            child.MarkStale();
    }

    private void Refresh()
    {
        if (!isStale)
            return;
        var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        local.Translation = localPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        isStale = false;
        version++;
    }
}
