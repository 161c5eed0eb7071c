/*
 * Fills the grass tool's form with rows for the open tab and runs the operations that its buttons
 * start. The grass maker itself holds the open tab, the brush and the settings, so whatever
 * changes which rows apply is followed by Refill, which empties the form and builds it again from
 * that state. Rows come from content lists, whose field names Bind resolves to live objects, and a
 * few are built in code. Operations that add, recolour, resize or remove blades run through
 * BladeDocument.Change, which makes each one the step to undo.
 */
using BRASK._Scripts;

namespace TurfToss.Editor;

/// <summary>The four tabs that work the scene's <see cref="GrassMaker"/>. Content lists their rows.</summary>
[RunsInEditor]
public sealed class GrassPanel : Component
{
    /// <summary>
    /// Compared with the maker's mainTab_current, so these follow the order of its
    /// mainTabBarStrings; BrushTool relies on this one too. A tab with any other number shows the
    /// general rows.
    /// </summary>
    internal const int PaintTab = 0;
    private const int FloodTab = 1;
    private const int GenerateTab = 2;

    [Authored] private Workbench workbench = null!;
    [Authored] private OrbitCamera view = null!;
    [Authored] private SceneMarks marks = null!;
    [Authored] private Question question = null!;
    [Authored] private ChoiceRow tabs = null!;
    [Authored] private ScrollView scroll = null!;
    [Authored] private Form form = null!;

    [Authored] private List<PanelRow> withoutTool = [];
    [Authored] private List<PanelRow> paintSwitch = [];

    /// <summary>The rows of each brush.</summary>
    [Authored] private List<List<PanelRow>> brushes = [];

    [Authored] private List<PanelRow> flood = [];
    [Authored] private List<PanelRow> generate = [];
    [Authored] private List<PanelRow> general = [];

    /// <summary>
    /// Set only when OnStarted finds a scene with a grass maker; without one the component is
    /// disabled, which keeps OnFrame from reaching these while they are null.
    /// </summary>
    private GrassMaker maker = null!;
    private BladeDocument blades = null!;
    private SurfaceChooser surfaces = null!;

    protected override void OnStarted()
    {
        if (workbench is not { Maker: { } sceneMaker, Blades: { } sceneBlades })
        {
            AddRows(withoutTool);
            Enabled = false;
            return;
        }

        (maker, blades, surfaces) = (sceneMaker, sceneBlades, new SurfaceChooser(sceneMaker));
        tabs.Offer(maker.mainTabBarStrings, maker.mainTab_current, OpenTab);
        ShowSurface();
    }

    protected override void OnFrame()
    {
        bool isGenerating = maker.mainTab_current == GenerateTab;
        // The ray is cast only for a click over the scene on the generate tab. A hit refills the
        // form, because the surface button's caption names the choice, but leaves the camera where
        // it is.
        if (isGenerating && Pointer.WentDown && workbench.IsPointerOverScene
            && surfaces.ChooseAlong(Camera.Main!.ScreenRay(Pointer.Position)))
            Refill();
        marks.Selection = isGenerating ? surfaces.Chosen?.Bounds : null;
    }

    public void FloodColor() => blades.Change(maker.FloodColor);

    public void FloodSize() => blades.Change(maker.FloodLengthAndWidth);

    /// <summary>
    /// With no surface to choose, the empty list still goes on, so that GenerateOn gives its
    /// warning.
    /// </summary>
    public void Generate() => GenerateOn(surfaces.Chosen is { } surface ? [surface] : []);

    public void GenerateEverywhere() => GenerateOn(surfaces.All);

    public void Thin() => blades.Change(() => maker.RemovePositions(surfaces.Chosen?.SceneObject));

    /// <summary>
    /// The change sits inside the callback, so its snapshot is taken when that runs and not when
    /// the question is put.
    /// </summary>
    public void Clear() =>
        question.Ask(
            $"Remove all {blades.Count:N0} blades of this scene?", "Clear", () => blades.Change(maker.RemovePositions));

    public void Rebuild() => maker.ManuelUpdate();

    private void GenerateOn(List<Renderer> targets)
    {
        // An empty list only warns. The change below then alters nothing, and Commit keeps the
        // earlier step to undo.
        if (targets.Count == 0)
            Log.Warning("There is no mesh or terrain on the paint layers to generate on.");
        blades.Change(() =>
        {
            // Counted inside the change, as is the colouring, so that one undo takes back both the
            // new blades and their colours.
            int before = blades.Count;
            targets.ForEach(target => maker.GeneratePositions(target.SceneObject));

            // Colours the new blades from their ground, as loading the scene will.
            if (blades.Count > before)
                Stage.FindAll<RenderTerrainMap>().ForEach(map => map.UpdateProgress());
        });
    }

    private void OpenTab(int tab)
    {
        maker.mainTab_current = tab;
        scroll.VerticalPosition = 1f;
        Refill();
    }

    private void ShowSurface()
    {
        // Without a surface the camera stays put, but the rows are still needed.
        if (surfaces.Chosen is { } surface)
            view.Show(surfaces.BoundsWithNeighbours(surface));
        Refill();
    }

    private void Refill()
    {
        form.Clear();
        switch (maker.mainTab_current)
        {
            case PaintTab: AddPaintRows(); break;
            case FloodTab: AddRows(flood); break;
            case GenerateTab: AddGenerateRows(); break;
            default: AddRows(general); break;
        }
    }

    private void AddPaintRows()
    {
        AddRows(paintSwitch);
        // Picking a brush also switches painting on, since BrushTool works only while
        // paintModeActive is true.
        form.AddChoices(maker.toolbarStrings, maker.toolbarInt, brush =>
        {
            (maker.toolbarInt, maker.paintModeActive) = (brush, true);
            Refill();
        });
        if ((BrushKind)maker.toolbarInt == BrushKind.Edit)
            form.AddChoices(maker.toolbarStringsEdit, maker.toolbarIntEdit, mode => maker.toolbarIntEdit = mode);
        // The same number is cast to BrushKind and indexes this list, so content must keep the
        // enum's order: 2 is Edit, which adds its mode choices above and then shows brushes[2].
        AddRows(brushes[maker.toolbarInt]);
    }

    private void AddGenerateRows()
    {
        form.AddButton($"Surface: {surfaces.Description}", () =>
        {
            // ShowSurface ends in Refill, which renews this button's caption.
            surfaces.ChooseNext();
            ShowSurface();
        });
        AddRows(generate);
        form.AddField("Show layers", Binding.To(() => maker.showLayers, show => maker.showLayers = show).Then(Refill));
        if (!maker.showLayers)
            return;

        var settings = maker.toolSettings;
        var (blocking, fading) = (settings.layerBlocking, settings.layerFading);
        // Stops at the shorter table: lengths 8 and 5 give rows 0 to 4. The foreach gives each
        // pass its own i for the bindings to capture; the counter of a for loop would be shared,
        // and they would all use its final value.
        foreach (int i in Enumerable.Range(0, Math.Min(blocking.Length, fading.Length)))
        {
            form.AddField($"{i}: bare above", Binding.To(() => blocking[i], to => blocking[i] = to), Vector2.UnitY);
            form.AddField($"{i}: gives height", Binding.To(() => fading[i], to => fading[i] = to));
        }
        form.AddButton("Make new layer tables", () =>
        {
            // The rows above captured the arrays themselves, so they are built again to bind to
            // whatever arrays the settings hold after this call.
            settings.CreateNewLayers();
            Refill();
        });
    }

    private void AddRows(List<PanelRow> rows)
    {
        // The first part that is set decides the kind of row: heading, then note, then field. A
        // row with none of them is a button.
        foreach (var row in rows)
        {
            if (row.heading is not null)
                form.AddHeading(row.heading);
            else if (row.note is not null)
                form.AddNote(row.note);
            else if (row.field is not null)
                form.AddField(row.text ?? ValueText.Caption(row.field), Bind(row.field), row.range);
            else
                form.AddButton(row.text ?? "", row.onClick.Invoke);
        }
    }

    private Binding Bind(string name)
    {
        // The first owner with a field of that name wins, so one found on both the maker and its
        // tool settings binds to the maker.
        foreach (var owner in (EngineObject?[])[maker, maker.toolSettings, maker.soGrassSettings, maker.grassCompute])
        {
            if (owner is null || FieldModel.Find(owner.GetType(), name) is not { } field)
                continue;

            // The renderer reads its settings only when it is set up.
            return owner is SO_GrassSettings ? Binding.To(owner, field).Then(Rebuild) : Binding.To(owner, field);
        }
        // Thrown while the rows are being built, so a misspelt name in content shows up as soon as
        // its tab opens.
        throw new InvalidOperationException($"Neither the grass tool nor its settings have a field '{name}'.");
    }
}
