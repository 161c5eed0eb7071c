using static SO_GrassToolSettings;

namespace BRASK._Scripts;

public sealed partial class GrassMaker
{
    /// <summary>Draws one place on a mesh, evenly by area, in the mesh's own space.</summary>
    public struct MyJob
    {
        private const float MaskedAbove = 0.5f;
        private const float FadePerCorner = 0.3f;

        public float[] Sizes;
        public float[] Total;
        public float[] CumulativeSizes;
        public Color[] MeshColors;
        public Vector4[] MeshVertices;
        public Vector3[] MeshNormals;
        public int[] MeshTriangles;

        /// <summary>Result: the place, or zero for a sample that gives no blade.</summary>
        public Vector3[] Point;

        /// <summary>Result: the blade's share of the full size.</summary>
        public float[] LengthWidth;

        /// <summary>Result: the normal there.</summary>
        public Vector3[] Normals;

        public VertexColorSetting VertexColorSettings;
        public VertexColorSetting VertexFade;

        public readonly void Execute()
        {
            Point[0] = Vector3.Zero;
            int triangle = FirstTriangleReaching(GameRandom.Fraction() * Total[0]);
            if (triangle == Sizes.Length)
            {
                Log.Error("triIndex should never be -1");
                return;
            }

            var (a, b, c) = (MeshTriangles[3 * triangle], MeshTriangles[3 * triangle + 1], MeshTriangles[3 * triangle + 2]);
            if (Channel(a, VertexColorSettings) > MaskedAbove)
                return;
            LengthWidth[0] = 1f - FadePerCorner * (Channel(a, VertexFade) + Channel(b, VertexFade) + Channel(c, VertexFade));

            // The two shares span a parallelogram, whose far half folds back onto the triangle.
            var (towardsB, towardsC) = (GameRandom.Fraction(), GameRandom.Fraction());
            if (towardsB + towardsC >= 1f)
                (towardsB, towardsC) = (1f - towardsB, 1f - towardsC);
            var corner = MeshVertices[a];
            Point[0] = (corner + (MeshVertices[b] - corner) * towardsB + (MeshVertices[c] - corner) * towardsC).AsVector3();
            Normals[0] = MeshNormals[b];
        }

        private readonly int FirstTriangleReaching(float area)
        {
            var (low, high) = (0, Sizes.Length);
            while (low < high)
            {
                int middle = (low + high) / 2;
                (low, high) = area <= CumulativeSizes[middle] ? (low, middle) : (middle + 1, high);
            }
            return low;
        }

        private readonly float Channel(int vertex, VertexColorSetting channel) => channel switch
        {
            VertexColorSetting.Red => MeshColors[vertex].R,
            VertexColorSetting.Blue => MeshColors[vertex].B,
            VertexColorSetting.Green => MeshColors[vertex].G,
            _ => 0f,
        };
    }
}
