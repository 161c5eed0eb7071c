using System.Runtime.InteropServices;

/// <summary>One blade. The same 44 bytes are stored beside the scene and read by the grass kernel.</summary>
[Record]
[StructLayout(LayoutKind.Sequential)]
public struct GrassData
{
    public const int SOURCE_VERT_STRIDE = 44;

    /// <summary>The size of one triangle as the kernel hands it to the material.</summary>
    public const int DRAW_STRIDE = 84;

    /// <summary>The root, in the world.</summary>
    public Vector3 position;
    public Vector3 normal;

    /// <summary>Width and height.</summary>
    public Vector2 length;
    public Vector3 color;
}
