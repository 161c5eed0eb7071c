using BRASK._Scripts;

namespace TurfToss.Editor;

/// <summary>The root of edit mode's interface: the open scene's blades, and saving, undoing and leaving.</summary>
[RunsInEditor]
public sealed class Workbench : Component
{
    [Authored] private Label title = null!;
    [Authored] private Label whatSaveKeeps = null!;
    [Authored] private Button undoButton = null!;
    [Authored] private Button saveButton = null!;
    [Authored] private Question question = null!;
    private TitleParts shownTitle;

    /// <summary>Null in a scene without a grass tool or without a renderer for it.</summary>
    public GrassMaker? Maker { get; private set; }

    public BladeDocument? Blades { get; private set; }

    /// <summary>The author has left, and the program may end.</summary>
    public bool IsClosed { get; private set; }

    public bool IsPointerOverScene => !UiPointer.IsOverInterface;

    /// <summary>The objects of the scene that is edited, without the workbench's own.</summary>
    public IEnumerable<SceneObject> SceneObjects =>
        Stage.ActiveScene.Roots.Where(root => root != SceneObject).SelectMany(root => root.SelfAndDescendants());

    protected override void OnCreated()
    {
        var maker = Stage.Find<GrassMaker>();
        maker?.InitializeGrassObject();
        if (maker is { grassCompute: not null, toolSettings: not null })
        {
            maker.SetGrassPaintedDataList();

            // Room for one hit: the brushes work on the nearest surface only.
            maker.terrainHit = new RayHit[1];
            (Maker, Blades) = (maker, new BladeDocument(maker, ContentLibrary.FileOfScene(Stage.ActiveScene.Name)));
        }
        whatSaveKeeps.Text = Blades is null
            ? "This scene has no grass to save. Changes to its objects last until you leave."
            : $"Save keeps the blades only, in {Blades.FileName}.\nSettings and changes to objects last until you leave.";
    }

    protected override void OnFrame()
    {
        // In mid-stroke the blades are neither what is saved nor what is undone.
        if (Keyboard.IsHeld(Key.Control) && !question.IsOpen && !Pointer.IsHeld)
        {
            if (Keyboard.WentDown(Key.Z))
                Undo();
            if (Keyboard.WentDown(Key.S))
                Save();
        }

        undoButton.Interactable = Blades is { CanUndo: true };
        saveButton.Interactable = Blades is not null;
        ShowTitle(new TitleParts(Stage.ActiveScene.Name, Blades?.Count, Blades is { HasUnsavedWork: true }));
    }

    public void Undo() => Blades?.Undo();

    public void Save()
    {
        if (Blades?.Save() != true)
            return;
        if (Blades.IsNamedByScene)
            Log.Info($"Saved {Blades.Count:N0} blades in {Blades.FileName}.");
        else
            Log.Warning("Saved, but the scene will not load it "
                + $"until its GrassComputeScript has 'grassData: {Blades.FileName}'.");
    }

    /// <summary>Closes the workbench, after asking if that would lose work.</summary>
    public void Leave()
    {
        if (Blades is { HasUnsavedWork: true })
            question.Ask("The grass has changes that are not saved. Leave without them?", "Leave", () => IsClosed = true);
        else
            IsClosed = true;
    }

    // Composed only when a part changes, so that an idle frame writes no new text.
    private void ShowTitle(TitleParts parts)
    {
        if (parts == shownTitle)
            return;
        shownTitle = parts;
        string count = parts.Blades is { } blades ? $"  ·  {blades:N0} blades" : "";
        string mark = parts.IsUnsaved ? "  ·  <color=gold>unsaved</color>" : "";
        title.Text = parts.Scene + count + mark;
    }

    private readonly record struct TitleParts(string Scene, int? Blades, bool IsUnsaved);
}
