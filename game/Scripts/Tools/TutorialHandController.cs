/// <summary>A picture of a hand that presses when the player does, and may follow the pointer.</summary>
public sealed class TutorialHandController : Component
{
    public SceneObject clickHandImage = null!;
    public SceneObject basicHandImage = null!;
    public bool follow;

    protected override void OnFrame()
    {
        if (Pointer.WentDown)
            ShowPressed(true);
        if (Pointer.WentUp)
            ShowPressed(false);
        if (follow)
            clickHandImage.Transform.Position = basicHandImage.Transform.Position = new Vector3(Pointer.Position, 0f);
    }

    private void ShowPressed(bool pressed)
    {
        basicHandImage.SetActive(!pressed);
        clickHandImage.SetActive(pressed);
    }
}
