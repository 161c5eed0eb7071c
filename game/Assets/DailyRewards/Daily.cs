/// <summary>One day of a <see cref="DailyRewardSettings"/> list.</summary>
[Record]
public class Daily
{
    public DailyRewardButton? dailyRewardButtonPrefab;
}
