/// <summary>What follows the last daily reward.</summary>
public class DailyRewardSettings : DataAsset
{
    public OnLastFinishAction FinishAction;
    public bool autoOpenFirstDay;
    public List<Daily> DailiesList = [];

    public enum OnLastFinishAction { Restart }
}
