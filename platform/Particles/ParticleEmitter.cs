using TurfToss.Platform.Graphics;

namespace TurfToss.Platform.Particles;

public enum ParticleFacing
{
    Camera,

    /// <summary>Faces the camera with its top pointing the way it flies.</summary>
    Flight,

    /// <summary>Turns freely in space, like a scrap of paper.</summary>
    Tumbling,

    /// <summary>Lies level, like a ripple.</summary>
    Flat,
}

/// <summary>One layer of an effect. A pair of numbers is a range, least first, that each particle draws from.</summary>
[Record]
public sealed class ParticleEmitter
{
    /// <summary>Without one the particles are plain rectangles.</summary>
    [Authored]
    public Sprite? Sprite { get; set; }

    [Authored]
    public ParticleFacing Facing { get; set; }

    [Authored]
    public int Count { get; set; } = 1;

    [Authored]
    public float Delay { get; set; }

    /// <summary>The seconds over which the particles are born at an even rate; 0 is one burst.</summary>
    [Authored]
    public float Duration { get; set; }

    [Authored]
    public Vector2 Life { get; set; } = Vector2.One;

    /// <summary>The middle of the box that they are born in.</summary>
    [Authored]
    public Vector3 Offset { get; set; }

    /// <summary>The size of that box.</summary>
    [Authored]
    public Vector3 Area { get; set; }

    [Authored]
    public Vector3 Direction { get; set; } = Directions.Up;

    /// <summary>By how many degrees they stray from the direction: 0 to 180 is every way, 90 to 90 a ring.</summary>
    [Authored]
    public Vector2 Spread { get; set; } = new(0f, 180f);

    [Authored]
    public Vector2 Speed { get; set; }

    /// <summary>Downwards in the world, in units per second squared.</summary>
    [Authored]
    public float Gravity { get; set; }

    /// <summary>The rate at which the air takes their speed, per second.</summary>
    [Authored]
    public float Drag { get; set; }

    /// <summary>Degrees per second, either way round. Particles that spin also start at any angle.</summary>
    [Authored]
    public Vector2 Spin { get; set; }

    /// <summary>Their height.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Their width over their height.</summary>
    [Authored]
    public float Aspect { get; set; } = 1f;

    [Authored]
    public Curve SizeOverLife { get; set; } = new(new CurveKey(0f, 1f));

    /// <summary>Handed to the particles in turn, and multiplied by the colour of the renderer's material.</summary>
    [Authored]
    public Color[] Colors { get; set; } = [Color.White];

    [Authored]
    public Gradient ColorOverLife { get; set; } = new();
}
