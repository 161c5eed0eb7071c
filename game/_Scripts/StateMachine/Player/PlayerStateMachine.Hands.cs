using BraskGames.Extensions;

namespace BRASK._Scripts.StateMachine;

// The row of one or two hands.
public sealed partial class PlayerStateMachine
{
    private const float OneHandWidth = 1.7f;
    private const float TwoHandsWidth = 4f;
    private const float ResyncAfterPush = 0.4f;

    // A run's start resets the fire data, which is no upgrade to celebrate.
    private const float QuietAfterRunStart = 0.5f;

    private static readonly int FireRate = AnimationController.Hash("FireRate");

    /// <summary>The open hands, from left to right.</summary>
    public List<Hand> handList = [];
    public List<Hand> deActiveHandList = [];
    public int handCount = 1;

    /// <summary>The distance between two hands.</summary>
    public float scaleFactor = 1f;

    /// <summary>Lays the row out, centred on the rig.</summary>
    public void OrderHands()
    {
        references.handHolder.LocalPosition = Directions.Left * scaleFactor * 0.5f * Math.Max(handList.Count - 1, 0);
        for (int i = 0; i < handList.Count; i++)
        {
            handList[i].SceneObject.SetActive(true);
            handList[i].Transform.LocalPosition = Directions.Right * scaleFactor * i;
        }
    }

    public void SetAnimation(Hand.Animation animation)
    {
        foreach (var hand in handList)
            hand.SetAnimation(animation);

        if (animation == Hand.Animation.Shooting)
            BringIntoStep(follower: 1, leader: 0);
        else if (animation == Hand.Animation.Push && handCount > 1)
            this.CallWithDelay(() => BringIntoStep(follower: 0, leader: 1), ResyncAfterPush);
    }

    public void SetHandScale(bool isGrassArea)
    {
        foreach (var hand in handList)
            hand.SetScaleForGrassArea(isGrassArea);
    }

    public void HandReset() => references.fireData.UpgradeFireDataReset();

    // Counts the hands itself, since one may have closed while the call was delayed.
    private void BringIntoStep(int follower, int leader)
    {
        if (handCount > 1)
            handList[follower].SetStartAnimation(handList[leader]);
    }

    private void OnFireDataUpgraded()
    {
        if (GameManager.Instance.GetPassTimeDistance() > QuietAfterRunStart)
            handList.ForEach(hand => hand.Upgrade());
        if (handCount == 2 && !references.fireData.OpenHandCheck())
            CloseHand();

        // After the closing, so that a hand left alone takes over the whole rate.
        SetThrowRate(references.fireData.Rate / handCount);
    }

    private void OpenHandAction()
    {
        if (deActiveHandList is not [var opened, ..])
            return;

        var partner = handList[^1];
        deActiveHandList.RemoveAt(0);
        handList.Insert(0, opened);
        OrderHands();
        opened.SetStartAnimation(partner);
        opened.animator.SetFloat(FireRate, partner.animator.GetFloat(FireRate));
        handCount++;
        CameraManager.Instance.ShakeCamera();
        SetWidth(TwoHandsWidth);
    }

    private void CloseHand()
    {
        var closed = handList[0];
        closed.SceneObject.SetActive(false);
        handList.RemoveAt(0);
        deActiveHandList.Add(closed);
        OrderHands();
        handCount = 1;
        SetWidth(OneHandWidth);
    }

    private void SetThrowRate(float ratePerHand)
    {
        foreach (var hand in handList)
            hand.animator.SetFloat(FireRate, ratePerHand);
    }

    private void SetWidth(float width) => references.collider.Size = references.collider.Size.WithX(width);
}
