/// <summary>
/// One tab of a <see cref="TabGroup"/>. Its object carries its background image, and may carry its own styles.
/// </summary>
public class TabButton : Component, IPointerListener
{
    public TabGroup tabGroup = null!;
    public Image background = null!;
    public WiredEvent onTabSelected = new();
    public WiredEvent onTabDeSelected = new();
    public bool useSpecialStatus;
    private TabChangeStyle? tabChangeStyle;

    protected override void OnStarted()
    {
        // The button's own image replaces whatever was assigned, and does so before Subscribe, so
        // the group receives a button whose background is set.
        background = Get<Image>()!;
        tabChangeStyle = Get<TabChangeStyle>();
        tabGroup.Subscribe(this);
    }

    void IPointerListener.OnPointerClicked() => tabGroup.OnTabSelected(this);

    void IPointerListener.OnPointerEntered()
    {
        Log.Info(Name);
        tabGroup.OnTabEnter(this);
    }

    void IPointerListener.OnPointerExited() => tabGroup.ResetTabs();

    public void Select() => onTabSelected.Invoke();

    public void DeSelect() => onTabDeSelected.Invoke();

    /// <summary>
    /// Paints the background of the button passed in, using this tab's own styles. Without a
    /// TabChangeStyle nothing happens; with one, the status must be a valid index into tabStatuses.
    /// </summary>
    public void UpdateStatus(TabButton button, int status) =>
        tabChangeStyle?.tabStatuses[status].ApplyTo(button.background);
}
