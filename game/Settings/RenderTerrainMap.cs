/*
 * Renders the ground from above into a texture, publishes it to shaders and copies its colours
 * into the blade list. A capture runs in a fixed order: GetBounds measures the ground, SetUpCam
 * frames that box, DrawDiffuseMap renders it, and only then can SetColors read the picture back.
 * Enabling runs that chain, the start routine repeats it, and UpdateProgress runs it on demand.
 * The steps share bounds and tempTex, so both must come from the same capture.
 */
using System.Runtime.InteropServices;

/// <summary>Photographs a piece of ground from above and gives each blade on it the colour that it grows from.</summary>
[RunsInEditor]
public sealed class RenderTerrainMap : Component
{
    private const string DiffuseName = "_TerrainDiffuse";
    private const float SmallestBox = 0.1f;
    private const float CameraClearance = 5f;
    private const float FirstRefreshDelay = 1f;

    /// <summary>Orthographic, looking straight down, and with the ground's proportions.</summary>
    public Camera camToDrawWith = null!;
    [Authored] private LayerMask layer;
    [Authored] private Renderer[] renderers = [];
    [Authored] private Terrain[] terrains = [];
    public int resolution = 512;

    /// <summary>The ground's diagonal divided by half its length makes the picture fit it exactly.</summary>
    public float adjustScaling = 2.5f;
    /// <summary>
    /// Read once, in the start routine, so a later change neither starts nor stops the repeated
    /// UpdateTex calls.
    /// </summary>
    [Authored] private bool RealTimeDiffuse;
    private RenderTexture? tempTex;
    public float repeatRate = 5f;
    private Bounds bounds;
    [Transient] public PixelTexture? texture2D;

    protected override void OnEnabled()
    {
        CaptureAnew();
        SetColors();
    }

    protected override void OnStarted() => this.StartRoutine(CaptureOnceSettled());

    protected override void OnDestroyed() => tempTex?.Release();

    /// <summary>Takes a new picture, for when the ground has changed.</summary>
    public void UpdateProgress()
    {
        CaptureAnew();
        UpdateTex();
        SetColors();
    }

    public void DrawDiffuseMap() => DrawToMap(DiffuseName);

    public PixelTexture? GetTempTexture() => texture2D = tempTex?.ReadBack();

    public Color GetGrassColorAtWorldPosition(Vector3 worldPosition, PixelTexture mapTexture, Bounds mapBounds) =>
        mapTexture.Sample(WorldToMapUV(worldPosition, mapBounds));

    public Vector2 WorldToMapUV(Vector3 worldPosition, Bounds mapBounds)
    {
        // Height plays no part. With Min at (10, 0, 20) and a size of 100 by 50 in x and z, the
        // point (60, 3, 45) gives (0.5, 0.5).
        var offset = worldPosition - mapBounds.Min;
        return new Vector2(offset.X / mapBounds.Size.X, offset.Z / mapBounds.Size.Z);
    }

    private IEnumerator<Wait> CaptureOnceSettled()
    {
        // The box measured in OnEnabled is kept and widened here, unlike in CaptureAnew.
        GetBounds();
        SetUpCam();
        DrawDiffuseMap();
        if (RealTimeDiffuse)
            this.Repeat(UpdateTex, FirstRefreshDelay, repeatRate);
        yield return Wait.NextFrame;
        // Reaches grass that did not exist yet when OnEnabled ran, for which SetColors returned
        // early.
        SetColors();
    }

    private void CaptureAnew()
    {
        bounds = new Bounds(Transform.Position, Vector3.Zero);
        tempTex?.Release();
        tempTex = new RenderTexture(resolution, resolution);
        GetBounds();
        SetUpCam();
        DrawDiffuseMap();
    }

    private void GetBounds()
    {
        foreach (var ground in renderers.Concat(terrains))
        {
            // A diagonal under 0.1 counts as empty. Starting over at the first ground keeps this
            // object's own position, set by CaptureAnew, from stretching the box.
            if (bounds.Size.Length() < SmallestBox)
                bounds = new Bounds(ground.Transform.Position, Vector3.Zero);
            bounds = bounds.Including(ground.Bounds);
        }
    }

    private void SetUpCam()
    {
        camToDrawWith ??= SceneObject.GetInChildren<Camera>()!;
        camToDrawWith.VisibleLayers = layer;
        camToDrawWith.HalfViewHeight = bounds.Size.Length() / adjustScaling;
        // Five units above the highest point: ground from y 0 to 20 has its centre at 10 and a
        // half size of 10, so the camera stands at 25.
        camToDrawWith.Transform.Position = bounds.Center + Directions.Up * (bounds.HalfSize.Y + CameraClearance);
        // The camera may sit on this very object, which cannot be its own parent.
        if (camToDrawWith.Transform != Transform)
            camToDrawWith.Transform.SetParent(Transform);
    }

    private void DrawToMap(string target)
    {
        camToDrawWith.Enabled = true;
        camToDrawWith.Output = tempTex;
        Drawing.Globals.Floats["_OrthographicCamSizeTerrain"] = camToDrawWith.HalfViewHeight;
        Drawing.Globals.Vectors["_OrthographicCamPosTerrain"] = new Vector4(camToDrawWith.Transform.Position, 0f);
        camToDrawWith.Render();
        Drawing.Globals.Textures[target] = tempTex!;
        camToDrawWith.Enabled = false;
    }

    private void UpdateTex()
    {
        camToDrawWith.Enabled = true;
        camToDrawWith.Output = tempTex;
        Drawing.Globals.Textures[DiffuseName] = tempTex!;
    }

    private void SetColors()
    {
        if (GrassComputeScript.Instance is not { } field || tempTex?.ReadBack() is not { } picture)
            return;

        bool anyChanged = false;
        // The span writes straight into the list's storage, so nothing may add or remove blades
        // during the loop.
        foreach (ref var blade in CollectionsMarshal.AsSpan(field.grassData))
        {
            // Blades beyond this ground belong to another area's picture.
            if (!bounds.Contains(blade.position with { Y = bounds.Center.Y }))
                continue;
            var color = GetGrassColorAtWorldPosition(blade.position, picture, bounds).Rgb;
            anyChanged |= color != blade.color;
            blade.color = color;
        }
        if (anyChanged)
            field.ShowNewColors();
    }
}
