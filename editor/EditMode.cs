namespace TurfToss.Editor;

/// <summary>The way into edit mode: one scene, not playing, with the workbench laid over it.</summary>
public static class EditMode
{
    private const string WorkbenchTemplate = "editor/workbench";

    private static readonly Vector2 Landscape = new(1920f, 1080f);

    /// <summary>Turns the options of a played game into those of edit mode.</summary>
    public static EngineOptions Adjust(EngineOptions options) => options with
    {
        IsPlaying = false,
        ScreenSize = Landscape,
        Assemblies = [.. options.Assemblies, typeof(EditMode).Assembly],
    };

    /// <summary>
    /// A mistake in the scene, a damaged blade file among them, is thrown as a <see cref="ContentException"/>.
    /// </summary>
    public static Workbench Open(Action openScene)
    {
        // A new level names its blade file before the first Save has made it.
        ContentLibrary.StartsMissingTablesEmpty = true;
        openScene();

        // The scene's own screens would lie under the panels and take the pointer.
        foreach (var canvas in Stage.FindAll<ScreenCanvas>())
            canvas.Enabled = false;
        return ContentLibrary.Load<Workbench>(WorkbenchTemplate).Instantiate();
    }
}
