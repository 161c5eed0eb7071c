/// <summary>The giver of a quest that pays money.</summary>
public class MoneyGiver : Giver
{
    public override void GiveReward() => _quest.Claim();
}
