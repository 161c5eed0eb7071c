namespace TurfToss.Platform.Graphics;

/// <summary>What models are made of. Round shapes stand along y.</summary>
public enum Shape
{
    None,
    Box,
    Sphere,

    /// <summary>The upper half of a sphere, open below.</summary>
    Dome,

    Capsule,
    Cylinder,
    Cone,

    /// <summary>A ring lying flat; its height is the thickness of its tube.</summary>
    Torus,

    /// <summary>A profile of [radius, y] points, from the bottom up, turned about y.</summary>
    Lathe,

    /// <summary>An outline of [x, y] points, given depth along z.</summary>
    Extrusion,

    /// <summary>A circle facing up.</summary>
    Disc,

    /// <summary>A rectangle facing up, with picture coordinates whose top is towards +z.</summary>
    Plane,

    /// <summary>An upright rectangle facing the viewer (-z), with picture coordinates.</summary>
    Quad,
}
