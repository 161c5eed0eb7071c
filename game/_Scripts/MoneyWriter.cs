/*
 * Writes an amount into a label, then floats the label upward while its canvas group fades out.
 * OnStarted picks one scattered rest position, and each Animation rewinds to it before starting
 * both tweens; when the fade ends, the object is switched off and rewound for its next use.
 */
namespace BRASK._Scripts;

/// <summary>The floating money text: shows an amount, rises, fades and goes back to its pool.</summary>
public sealed class MoneyWriter : Component
{
    private const float ScatterRadius = 5f;
    private static readonly Vector3 RestingPlace = new(50f, 0f, 0f);

    public string prefix = "Money: {value}";
    public int money;
    public Label moneyText = null!;
    public float animationDuration = 1f;
    public float moveDistance = 50f;
    [Transient] public Vector3 initialLocalPosition;
    public CanvasGroup canvasGroup = null!;

    protected override void OnStarted() => Transform.LocalPosition = initialLocalPosition =
        RestingPlace + RandomPositionFromVector.FindClosePosition(Vector3.Zero, ScatterRadius);

    public void SetMoney(int newMoney)
    {
        money = newMoney;
        UpdateMoneyUI();
    }

    /// <summary>
    /// A prefix of "Money: {value}" with 25 shows "Money: 25"; a prefix without the placeholder is
    /// shown unchanged.
    /// </summary>
    public void UpdateMoneyUI() => moneyText.Text = prefix.Replace("{value}", $"{money}");

    public void Animation()
    {
        Rewind();
        Transform.TweenLocalY(initialLocalPosition.Y + moveDistance, animationDuration);
        canvasGroup.TweenAlpha(0f, animationDuration).WhenDone(ResetAnimation);
    }

    public void ResetAnimation()
    {
        SceneObject.SetActive(false);
        Rewind();
    }

    private void Rewind()
    {
        Transform.LocalPosition = initialLocalPosition;
        canvasGroup.Alpha = 1f;
    }
}
