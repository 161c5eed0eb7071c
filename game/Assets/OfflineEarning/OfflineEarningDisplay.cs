/// <summary>The popup that counts up what was earned while away, and pays it.</summary>
public sealed class OfflineEarningDisplay : Component
{
    /// <summary>Money per second away.</summary>
    public float IncrementalData;
    public Image? fillAmountImage;
    public Label valueText = null!;
    public float effectDuration = 0.3f;
    private float value;
    private float fillAmountValue;
    /// <summary>
    /// Opened only by OnEffectComplete and closed by Claim, so no payment can happen while the
    /// number is still counting.
    /// </summary>
    private bool canCliam;
    public WiredEvent CanClaim = new();
    public float delay;

    protected override void OnStarted()
    {
        // PassedSecond is worked out in OfflineEarningManager.OnCreated, which has to run before
        // this.
        if (OfflineEarningManager.PassedSecond == 0)
            SceneObject.SetActive(false);
        else
            this.CallWithDelay(CountUp, delay);
    }

    /// <summary>Does nothing until the count has finished, and pays once.</summary>
    public void Claim()
    {
        if (!canCliam)
            return;
        // Closed before the money changes hands, so a second call finds nothing to pay.
        canCliam = false;
        MoneyControlManager.Instance.ChangeMoney(value);
        SceneObject.SetActive(false);
    }

    public void OnEffectComplete()
    {
        canCliam = true;
        CanClaim.Invoke();
    }

    private void CountUp()
    {
        int seconds = OfflineEarningManager.PassedSecond;
        if (fillAmountImage is not null)
        {
            // The cast avoids whole-number division: 1800 of 7200 seconds gives 0.25 instead of 0.
            fillAmountValue = (float)seconds / OfflineEarningManager.Instance.maxSecond;
            fillAmountImage.TweenFill(fillAmountValue, effectDuration);
        }
        // Counts from the current value up to rate times seconds: at 0.5 a second, 1800 seconds
        // make 900. Show stores each step in value, which is also what Claim pays.
        Tweens.Value(this, () => value, Show, IncrementalData * seconds, effectDuration).WhenDone(OnEffectComplete);
    }

    private void Show(float amount)
    {
        value = amount;
        valueText.Text = "$" + Formatter.Format(amount);
    }
}
