/// <summary>The giver of a quest that pays something other than money.</summary>
public class RewardsGivers : Giver
{
    public override void GiveReward() => _quest.Claim();
}
