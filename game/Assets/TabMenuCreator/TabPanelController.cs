/// <summary>Opens a tabbed panel on one of its tabs, and closes it.</summary>
public class TabPanelController : Component
{
    public Transform parent = null!;
    public TabGroup tabGroup = null!;
    public int defualtOpenMenuIndex;

    public void OpenTabMenu()
    {
        parent.SceneObject.SetActive(true);
        this.StartRoutine(tabGroup.OpenButton(defualtOpenMenuIndex));
    }

    public void CloseTabMenu() => parent.SceneObject.SetActive(false);
}
