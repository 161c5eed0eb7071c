namespace TurfToss.Editor;

/// <summary>Buttons side by side, or one below the other, of which the chosen one is lit.</summary>
public sealed class ChoiceRow : Component
{
    [Authored] private Button option = null!;
    [Authored] private Color chosenColor;
    [Authored] private Color otherColor;

    private readonly List<Image> options = [];

    /// <summary>Makes the buttons. Clicking one lights it and reports its index.</summary>
    public void Offer(IReadOnlyList<string> texts, int chosen, Action<int> onChosen)
    {
        var layout = Get<Layout>()!;
        if (layout.Columns != 1)
            layout.Cell = layout.Cell with { X = (Get<UiRect>()!.Size.X + layout.Spacing.X) / texts.Count - layout.Spacing.X };

        foreach (var (index, text) in texts.Index())
        {
            var button = option.Instantiate(Transform);
            Form.Dress(button, text, layout.Cell);
            options.Add(button.Get<Image>()!);
            button.OnClick.AddListener(() =>
            {
                Light(index);
                onChosen(index);
            });
        }
        Light(chosen);
        layout.Arrange();
    }

    private void Light(int chosen)
    {
        foreach (var (index, image) in options.Index())
            image.Color = index == chosen ? chosenColor : otherColor;
    }
}
