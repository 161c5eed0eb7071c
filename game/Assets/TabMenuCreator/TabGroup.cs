/// <summary>A tab bar: one tab is selected, and only its page is shown.</summary>
public class TabGroup : Component
{
    public int defualtOpenIndex;
    public TabButton? selectedTab;
    public List<TabButton> tabButtons = [];

    /// <summary>Idle -> Hover -> Selected. The styles that are drawn are those of <see cref="tabChangeStyle"/>.</summary>
    public List<TabStatus> tabStatuses = [];
    public TabChangeStyle tabChangeStyle = null!;

    /// <summary>The pages: each belongs to the tab with the same place among its siblings.</summary>
    public List<SceneObject> objectsToSwap = [];

    protected override void OnCreated()
    {
        tabChangeStyle = Get<TabChangeStyle>()!;
        this.StartRoutine(SortOnceSubscribed());
    }

    public void Subscribe(TabButton button) => tabButtons.Add(button);

    public void OnTabEnter(TabButton button)
    {
        ResetTabs();
        if (button != selectedTab)
            UpdateStatus(button, TabChangeStyle.Hover);
    }

    public void OnTabExit(TabButton button) => ResetTabs();

    public void OnTabSelected(TabButton button)
    {
        selectedTab?.DeSelect();
        selectedTab = button;
        ResetTabs();
        UpdateStatus(button, TabChangeStyle.Selected);
        button.Select();

        int page = button.Transform.SiblingIndex;
        for (int i = 0; i < objectsToSwap.Count; i++)
            objectsToSwap[i].SetActive(i == page);
    }

    public void ResetTabs()
    {
        foreach (var button in tabButtons)
        {
            if (button != selectedTab)
                UpdateStatus(button, TabChangeStyle.Idle);
        }
    }

    public void UpdateStatus(TabButton button, int status)
    {
        tabChangeStyle.tabStatuses[status].ApplyTo(button.background);
        button.UpdateStatus(button, status);
    }

    /// <summary>Waits a physics step, by when the tabs of a freshly shown bar have subscribed.</summary>
    public IEnumerator<Wait> OpenButton(int index)
    {
        yield return Wait.PhysicsStep;
        OnTabSelected(tabButtons[index]);
    }

    private IEnumerator<Wait> SortOnceSubscribed()
    {
        yield return Wait.PhysicsStep;
        tabButtons = [.. tabButtons.OrderBy(button => button.Transform.SiblingIndex)];
    }
}
