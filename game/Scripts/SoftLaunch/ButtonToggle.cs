/// <summary>Makes a button show one of two texts, and the other at each click.</summary>
public sealed class ButtonToggle : Component
{
    private Button _button = null!;
    [Authored] private Label positiveText = null!;
    [Authored] private Label negativeText = null!;

    protected override void OnCreated()
    {
        _button = Get<Button>()!;
        _button.OnClick.AddListener(Flip);
    }

    private void Flip()
    {
        bool wasPositive = positiveText.SceneObject.IsActiveInScene;
        positiveText.SceneObject.SetActive(!wasPositive);
        negativeText.SceneObject.SetActive(wasPositive);
    }
}
