/// <summary>The three styles of a tab bar, or of one tab: idle, hover and selected, in that order.</summary>
public class TabChangeStyle : Component
{
    public const int Idle = 0;
    public const int Hover = 1;
    public const int Selected = 2;

    public List<TabStatus> tabStatuses = [];
}
