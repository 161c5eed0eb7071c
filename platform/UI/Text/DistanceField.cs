using System.Runtime.CompilerServices;

namespace TurfToss.Platform.UI;

/// <summary>Turns a picture of coverage into each pixel's distance from the shape's edge, in linear time.</summary>
internal static class DistanceField
{
    private const float Far = 1e8f;

    /// <summary>In pixels: positive outside the shape, negative inside.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] Measure(ReadOnlySpan<byte> coverage, int width, int height)
    {
        float[] outside = new float[width * height];
        float[] inside = new float[width * height];
        for (int i = 0; i < outside.Length; i++)
        {
            // A partly covered pixel tells how far the edge passes from its centre.
            float toEdge = 0.5f - coverage[i] / 255f;
            outside[i] = coverage[i] == 0 ? Far : toEdge > 0f ? toEdge * toEdge : 0f;
            inside[i] = coverage[i] == byte.MaxValue ? Far : toEdge < 0f ? toEdge * toEdge : 0f;
        }
        Spread(outside, width, height);
        Spread(inside, width, height);
        for (int i = 0; i < outside.Length; i++)
            outside[i] = MathF.Sqrt(outside[i]) - MathF.Sqrt(inside[i]);
        return outside;
    }

    private static void Spread(float[] squared, int width, int height)
    {
        for (int x = 0; x < width; x++)
            SpreadLine(squared.AsSpan(x), width, height);
        for (int y = 0; y < height; y++)
            SpreadLine(squared.AsSpan(y * width), 1, width);
    }

    // Each cell raises a parabola over the line; the squared distances are the lowest of them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void SpreadLine(Span<float> cells, int stride, int length)
    {
        Span<float> heights = stackalloc float[length];
        Span<int> lowest = stackalloc int[length];
        Span<float> lowestFrom = stackalloc float[length + 1];
        (heights[0], lowestFrom[0], lowestFrom[1]) = (cells[0], float.NegativeInfinity, float.PositiveInfinity);
        for (int i = 1, last = 0; i < length; i++)
        {
            heights[i] = cells[i * stride];
            float crossing;
            do
            {
                int other = lowest[last];
                crossing = (heights[i] - heights[other] + (i * i - other * other)) / (2 * (i - other));
            }
            while (crossing <= lowestFrom[last] && --last >= 0);
            last++;
            (lowest[last], lowestFrom[last], lowestFrom[last + 1]) = (i, crossing, float.PositiveInfinity);
        }
        for (int i = 0, current = 0; i < length; i++)
        {
            while (lowestFrom[current + 1] < i)
                current++;
            int gap = i - lowest[current];
            cells[i * stride] = heights[lowest[current]] + gap * gap;
        }
    }
}
