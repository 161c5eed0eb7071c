namespace BRASK._Scripts;

/// <summary>One throwing hand of the rig.</summary>
public sealed class Hand : Component
{
    private const float SyncDelay = 0.5f;

    /// <summary>Each name is also a trigger of the hand's animation controller.</summary>
    public enum Animation { Idle, Shooting, Push, Hold, Great, Fail }

    public Transform throwPoint = null!;
    public Animation currentAnimation;
    public ParticleSystem upgradeParticle = null!;
    public Vector3 onGrassAreaScale = Vector3.One;
    public Transform pivotScale = null!;
    public WiredEvent OnThrow = new();
    [Transient] public AnimationController animator = null!;

    /// <summary>How far through its current loop the hand's animation is, from 0 up to 1.</summary>
    public float Phase => Fraction(animator.NormalizedTime);

    protected override void OnCreated() => animator = SceneObject.GetInChildren<AnimationController>()!;

    public void SetAnimation(Animation animation)
    {
        currentAnimation = animation;
        animator.SetTrigger(animation.ToString());
    }

    /// <summary>Takes up the other hand's animation and, a moment later, falls into step beside it.</summary>
    public void SetStartAnimation(Hand hand)
    {
        Log.Info($"Hand Current Animation: {hand.currentAnimation} Hand name:{Name}");
        SetAnimation(hand.currentAnimation);
        float offset = hand.Phase / 2f;
        this.CallWithDelay(() => SyncAnimatorsWithOffset(hand.animator, offset), SyncDelay);
    }

    public void SyncAnimators(AnimationController targetAnimator) => SyncAnimatorsWithOffset(targetAnimator, 0f);

    public void SyncAnimatorsWithOffset(AnimationController targetAnimator, float timeOffset) =>
        animator.Restart(Fraction(Fraction(targetAnimator.NormalizedTime) + timeOffset));

    public void Upgrade()
    {
        upgradeParticle.SceneObject.SetActive(true);
        upgradeParticle.Play();
    }

    public void SetScaleForGrassArea(bool isGrassArea) =>
        pivotScale.LocalScale = isGrassArea ? onGrassAreaScale : Vector3.One;

    private static float Fraction(float time) => time - MathF.Floor(time);
}
