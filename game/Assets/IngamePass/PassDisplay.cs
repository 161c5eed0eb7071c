/// <summary>The icon of a milestone on the pass bar.</summary>
public class PassDisplay : Component
{
    public UiRect RectTransform = null!;
    public Image Image = null!;

    public void SetLocalPosition(Vector3 localPos) => RectTransform.Transform.LocalPosition = localPos;

    public UiRect GetRectTransform() => RectTransform;
}
