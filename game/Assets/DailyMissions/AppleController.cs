/// <summary>A sample source of quest progress: one unit for every apple.</summary>
public class AppleController : Component
{
    public Label appleCountText = null!;
    public int appleCount;
    public Quest AppleQuest = null!;

    public void GiveApple()
    {
        appleCount++;
        UpdateUI();
        AppleQuest.UpdateProgress(1f);
    }

    public void UpdateUI() => appleCountText.Text = appleCount.ToString();
}
