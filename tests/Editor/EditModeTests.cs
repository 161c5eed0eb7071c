/*
 * Drives the grass editor as a user would, through buttons, keys and the pointer, and compares the
 * live blades, the title and the blade file. The constructor opens a small yard scene, and Open
 * keeps the workbench that the tests question. Relaunch starts the game again on the same content,
 * so what is found afterwards came from disk; a scene must be opened again before the editor is
 * used.
 */
using TurfToss.Editor;

namespace TurfToss.Tests.Editor;

public sealed class EditModeTests : IDisposable
{
    private static readonly Vector2 Middle = new(960f, 540f);

    /// <summary>
    /// The renderer names lawn.blades, but no such file is supplied, so the yard starts without
    /// grass until a test generates and saves some.
    /// </summary>
    private readonly TestGame game = new(EditMode.Adjust, ("scenes/yard.yaml", GrassYard.Scene("""
          - { name: Tool, components: [PFUpdater] }
          - { name: Runner, components: [Mover] }
        """, renderer: "{ grassData: lawn.blades }")));

    private Workbench workbench = null!;

    public EditModeTests() => Open("yard");

    /// <summary>
    /// Looked up on each use, because a relaunch replaces the component. Tests copy the list before
    /// going on, since editing changes it.
    /// </summary>
    private List<GrassData> Blades => Stage.Find<GrassComputeScript>()!.grassData;

    private string Title => game.Get<Label>("TopBar/Title").Text;

    private string BladeFile => Path.Combine(game.ContentFolder, "scenes", "lawn.blades");

    public void Dispose() => game.Dispose();

    [Fact]
    public void GeneratedAndBrushedGrassIsThereAgainAfterSavingAndReopening()
    {
        Click("Generate", "Generate on this surface", "Paint-Edit", "Remove");
        game.Tap(Middle);
        int afterRemoving = Blades.Count;
        Click("Add");
        game.Tap(Middle);
        // Generating gives 1000 blades, so one dab of the brush must take between 50 and 200 of
        // them.
        Assert.InRange(afterRemoving, 800, 950);
        Assert.True(Blades.Count > afterRemoving);

        Click("Save", "Leave");
        Assert.True(workbench.IsClosed);
        var saved = Blades.ToList();
        game.Relaunch();
        Open("yard");

        Assert.Equal(saved, Blades);
        // The trailing star also matches a temporary file left beside the saved one.
        Assert.Equal([BladeFile], Directory.GetFiles(Path.GetDirectoryName(BladeFile)!, "*.blades*"));
    }

    [Fact]
    public void UndoTakesBackAWholeStrokeAndWithItTheUnsavedMark()
    {
        // Saving before the stroke makes the saved state the one that undo must return to, so the
        // unsaved mark has to vanish with it.
        Click("Generate", "Generate on this surface", "Save", "Paint-Edit", "Remove");
        var before = Blades.ToList();
        game.Engine.Input.MovePointer(Middle);
        // The pointer is still held down when the tap lands 200 further right, so both places
        // belong to one stroke.
        game.Engine.Input.PressPointer();
        game.Step(10);
        game.Tap(Middle + new Vector2(200f, 0f));
        Assert.True(workbench.Blades!.HasUnsavedWork);
        game.Step();
        Assert.Equal($"yard  ·  {Blades.Count:N0} blades  ·  <color=gold>unsaved</color>", Title);

        // All in one frame, as a slow picture delivers them.
        game.Engine.Input.PressKey(Key.Control);
        game.Engine.Input.PressKey(Key.Z);
        game.Engine.Input.ReleaseKey(Key.Z);
        game.Engine.Input.ReleaseKey(Key.Control);
        game.Step();

        Assert.Equal(before, Blades);
        Assert.False(workbench.Blades.HasUnsavedWork);
        Assert.Equal($"yard  ·  {before.Count:N0} blades", Title);
    }

    [Fact]
    public void AsksBeforeClearingAndBeforeLeavingUnsavedWork()
    {
        // Both questions are answered with Cancel first, so the grass must still be there and the
        // workbench open.
        Click("Generate", "Generate on every surface", "Clear all grass", "Cancel", "Leave", "Cancel");
        Assert.Equal(1000, Blades.Count);
        Assert.False(workbench.IsClosed);

        Click("Clear all grass", "Confirm", "Leave", "Confirm");
        Assert.Empty(Blades);
        Assert.True(workbench.IsClosed);
        // The grass was never saved, so leaving with Confirm must not write a file either.
        Assert.False(File.Exists(BladeFile));
    }

    [Fact]
    public void AFailedSaveKeepsTheOldFileAndTheWorkUnsaved()
    {
        Click("Generate", "Generate on this surface", "Save", "Thin mesh grass by a tenth");
        // A folder in the place of the temporary file makes the save fail before it touches the
        // real one.
        Directory.CreateDirectory(BladeFile + ".tmp");

        Click("Save");

        game.ExpectError("Could not save lawn.blades");
        Assert.True(workbench.Blades!.HasUnsavedWork);
        // The file still holds the 1000 blades from before the thinning.
        Assert.Equal(1000, RecordTable.Read<GrassData>(BladeFile).Count);
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one byte changed")]
    [InlineData("empty")]
    [InlineData("other records")]
    public void ADamagedBladeFileIsAnErrorThatNamesIt(string damage)
    {
        Click("Generate", "Generate on this surface", "Save");
        game.Relaunch(() =>
        {
            byte[] bytes = File.ReadAllBytes(BladeFile);
            // Flips a single bit, so the length stays right and only a check of the contents can
            // notice.
            bytes[^7] ^= 0x40;
            // The cut file is read afresh, before anything is written, and so lacks just its last
            // five bytes. The last case is a well-formed table of integers, wrong only in its kind
            // of record.
            File.WriteAllBytes(BladeFile, damage switch
            {
                "cut short" => File.ReadAllBytes(BladeFile)[..^5],
                "one byte changed" => bytes,
                "empty" => [],
                _ => RecordTable.ToBytes(Enumerable.Range(0, 11_000).ToList()),
            });
        });

        Assert.Contains("lawn.blades", Assert.Throws<ContentException>(() => Open("yard")).Message);
    }

    [Fact]
    public void ThePreferenceToolAndResetStepsWorkFromTheirButtons()
    {
        Click("Kind/Button", "Kind/Button");
        Type("Key/Input", "Level");
        Type("Value to set/Input", "4");
        Click("Set");
        Assert.Equal(4, Preferences.GetInt("Level"));
        // Setting a value also refreshes the field that shows what was last read.
        Assert.Equal("4", game.Get<InputField>("Last read/Input").Text);

        game.Tap(game.Object("Owners").Transform.Children[1].Position.AsVector2());
        Click("Run reset step");
        Assert.Same(game.Object("Runner").Transform, game.Get<Mover>("Runner").target);
    }

    [Fact]
    public void EveryNewDataAssetLoadsAndNoneReplacesAnother()
    {
        game.Object("Owners").GetAllInChildren<Button>()[^1].OnClick.Invoke();
        game.Step();
        var entries = game.Object("ActionsPanel/Scroll/Rows").GetAllInChildren<Button>();
        var known = ContentLibrary.Paths.ToList();

        // Going through the entries twice makes each name clash with itself, so the second asset
        // has to find a new one.
        foreach (var entry in entries.Concat(entries))
            entry.OnClick.Invoke();
        game.Relaunch();

        // Counting runs the Load for each new path, so an asset that cannot be loaded fails here
        // too.
        Assert.Equal(2 * entries.Length, ContentLibrary.Paths.Except(known).Select(ContentLibrary.Load<DataAsset>).Count());
        string key = KeyOf("data/Fire Data");
        game.Relaunch();
        // An unchanged key after a relaunch shows that it is stored with the asset and not made
        // anew on loading.
        Assert.Equal(key, KeyOf("data/Fire Data"));
        Assert.NotEqual(key, KeyOf("data/Fire Data 2"));

        static string KeyOf(string path) => ContentLibrary.Load<BRASK._Scripts.Fire.FireData>(path).saveKey;
    }

    [Fact]
    public void EverySceneOpensWithEveryTabBrushAndListedObject()
    {
        foreach (string scene in ContentLibrary.SceneNames.ToList())
        {
            game.Relaunch();
            Open(scene);
            // Only scenes with a grass maker have these tabs and brushes.
            if (workbench.Maker is not null)
                Click("Remove", "Edit", "Reproject", "Flood", "Generate", "General Settings");
            foreach (var owner in game.Object("Owners").GetAllInChildren<Button>())
                owner.OnClick.Invoke();
            game.Step();
            // Looking around must not count as work. The scene's name is the message, to tell
            // which one failed.
            Assert.True(workbench.Blades is null or { HasUnsavedWork: false, IsNamedByScene: true }, scene);
        }
    }

    private void Open(string scene)
    {
        workbench = EditMode.Open(() => game.Engine.Open(scene));
        game.Step(2);
    }

    private void Click(params string[] paths)
    {
        foreach (string path in paths)
        {
            game.Tap(path);
            // A frame after each tap lets a panel or question opened by it appear before the next
            // path is looked up.
            game.Step();
        }
    }

    private void Type(string path, string text)
    {
        Click(path);
        game.Press(Key.Backspace);
        game.Engine.Input.Type(text);
        game.Step();
    }
}
