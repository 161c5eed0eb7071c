using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace TurfToss.Platform.Physics;

/// <summary>A convex collider as the solver sees it, in the space of the body that carries it.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    public ConvexShape Form { get; set; }

    public override void SupportMap(in JVector direction, out JVector result) => Form.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => Form.GetCenter(out point);
}
