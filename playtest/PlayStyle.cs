namespace TurfToss.Playtest;

/// <summary>How well the scripted player plays. The weaker styles show what steering is worth.</summary>
public enum PlayStyle
{
    /// <summary>Buys upgrades and steers for the best of everything.</summary>
    Best,

    /// <summary>Like <see cref="Best"/>, but keeps away from shelves.</summary>
    NoShelves,

    /// <summary>Buys upgrades and never steers.</summary>
    Straight,

    /// <summary>Neither buys nor steers.</summary>
    OnlyTaps,
}
