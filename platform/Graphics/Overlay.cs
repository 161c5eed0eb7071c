/*
 * Collects marks in call order as plain records and draws nothing itself. An IOverlayDrawer
 * receives an Overlay and adds to it, and whoever draws the picture reads Marks.
 */
namespace TurfToss.Platform.Graphics;

/// <summary>The marks that components have asked for in one picture of the scene view.</summary>
public sealed class Overlay
{
    public enum Shape { Sphere, WireSphere, WireBox }

    public List<Mark> Marks { get; } = [];

    /// <summary>
    /// Both spheres are stored as a Bounds with the radius on all three axes, so one record fits
    /// every shape.
    /// </summary>
    public void Sphere(Vector3 center, float radius, Color color) =>
        Marks.Add(new Mark(Shape.Sphere, new Bounds(center, new Vector3(radius)), color));

    public void WireSphere(Vector3 center, float radius, Color color) =>
        Marks.Add(new Mark(Shape.WireSphere, new Bounds(center, new Vector3(radius)), color));

    public void WireBox(Bounds box, Color color) => Marks.Add(new Mark(Shape.WireBox, box, color));

    public readonly record struct Mark(Shape Shape, Bounds Bounds, Color Color);
}
