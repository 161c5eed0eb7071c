namespace TurfToss.Editor;

/// <summary>A column of rows, filled by a panel from the row templates.</summary>
public sealed class Form : Component
{
    private const float TextMargin = 16f;

    [Authored] private Label heading = null!;
    [Authored] private Label note = null!;
    [Authored] private Button button = null!;
    [Authored] private ChoiceRow choices = null!;
    [Authored] private FieldRow typed = null!;
    [Authored] private FieldRow slid = null!;
    [Authored] private FieldRow chosen = null!;

    public void Clear()
    {
        // Hidden at once but destroyed later: the row whose click asked for this is still being told of it.
        foreach (var row in Transform.Children)
        {
            row.SceneObject.SetActive(false);
            row.SceneObject.Destroy();
        }
    }

    public void AddHeading(string text) => heading.Instantiate(Transform).Text = text;

    public void AddNote(string text) => note.Instantiate(Transform).Text = text;

    public void AddButton(string text, Action onClick)
    {
        var made = button.Instantiate(Transform);
        Dress(made, text, Get<Layout>()!.Cell);
        made.OnClick.AddListener(onClick);
    }

    public void AddChoices(IReadOnlyList<string> texts, int current, Action<int> onChosen) =>
        choices.Instantiate(Transform).Offer(texts, current, onChosen);

    /// <summary>A number with a range gets a slider, and a colour with one gets a slider for each channel.</summary>
    public void AddField(string caption, Binding value, Vector2 range = default)
    {
        bool hasRange = range.X < range.Y;
        bool isColor = value.Type == typeof(Color);
        var template = ValueText.IsChosen(value.Type) ? chosen : hasRange && !isColor ? slid : typed;
        template.Instantiate(Transform).Bind(caption, value, range);
        if (!isColor || !hasRange)
            return;

        Color Current() => (Color)value.Get()!;
        AddField("Red", Binding.To(() => Current().R, red => value.Set(Current() with { R = red })), range);
        AddField("Green", Binding.To(() => Current().G, green => value.Set(Current() with { G = green })), range);
        AddField("Blue", Binding.To(() => Current().B, blue => value.Set(Current() with { B = blue })), range);
    }

    internal static void Dress(Button button, string text, Vector2 size)
    {
        var label = button.SceneObject.GetInChildren<Label>()!;
        (button.Name, label.Text) = (text.Replace('/', '-'), text);
        (button.Get<Image>()!.Size, label.Size) = (size, size with { X = size.X - TextMargin });
    }
}
