using System.Runtime.InteropServices;

namespace TurfToss.Platform.Graphics;

/// <summary>A quad's corner. Colours are packed by <see cref="Color.Pack"/>.</summary>
/// <param name="Outline">For glyphs: the outline's colour.</param>
/// <param name="OutlineWidth">For glyphs: how far below 0.5 in the distance field the outline reaches.</param>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, uint Outline = 0, float OutlineWidth = 0f);

/// <summary>Neighbouring quads that can be drawn in one go. No texture means plain colour.</summary>
/// <param name="Anchor">The world point that the run is sorted by; runs with the same one keep their order.</param>
public readonly record struct QuadRun(Texture? Texture, Vector3 Anchor, int FirstQuad, int QuadCount);

/// <summary>Textured quads, four vertices each, gathered into runs.</summary>
public sealed class QuadList
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];
    private Vector3 anchor;

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>The quads that follow belong together and are sorted as if they all stood at this world point.</summary>
    public void BeginGroup(Vector3 groupAnchor) => anchor = groupAnchor;

    /// <summary>The corners go round the quad.</summary>
    public void Add(Texture? texture, in QuadVertex a, in QuadVertex b, in QuadVertex c, in QuadVertex d)
    {
        if (runs is [.., var last] && last.Texture == texture && last.Anchor == anchor)
            runs[^1] = last with { QuadCount = last.QuadCount + 1 };
        else
            runs.Add(new QuadRun(texture, anchor, vertices.Count / 4, 1));
        vertices.AddRange(a, b, c, d);
    }

    internal void Clear()
    {
        vertices.Clear();
        runs.Clear();
    }
}
