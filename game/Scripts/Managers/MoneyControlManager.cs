/*
 * Keeps a float balance in memory and mirrors it to the preferences under one key. The balance is
 * loaded at creation and changes only through ChangeMoney, which tests the result, then stores it,
 * redraws the labels and notifies listeners, in that order. The developer key and the two
 * fixed-amount methods go through the same path. The label text waits for the canvas at start, and
 * the run's earnings restart with each game start event.
 */
using BraskGames.Extensions;

/// <summary>The wallet: the saved balance, the run's earnings and the labels that show the balance.</summary>
public sealed class MoneyControlManager : Singleton<MoneyControlManager>
{
    private const string MoneyKey = "Money";

    public Action? OnMoneyChange;
    public Label[] coinTexts = [];
    [Transient] public float currentMoney;

    /// <summary>What the developers' key and buttons add or take.</summary>
    public float money = 100f;
    public Key keyCode = Key.L;

    /// <summary>Every credit since the last run began.</summary>
    [Transient] public float currentLevelEarnAmount;

    protected override void OnCreated()
    {
        // A stored value that is negative, infinite or not a number counts as an empty wallet, so
        // the rule in IsValidBalance holds from the start.
        float saved = Preferences.GetFloat(MoneyKey);
        currentMoney = IsValidBalance(saved) ? saved : 0f;
    }

    protected override void OnEnabled()
    {
        Actions.OnGameCompleted += OnGameCompleted;
        Actions.OnGameStarted += OnGameStarted;
    }

    protected override void OnStarted() => this.StartRoutine(ShowBalanceOnceCanvasExists());

    protected override void OnFrame()
    {
        if (DeveloperMode.IsOn && Keyboard.WentDown(keyCode))
            IncreaseMoney();
    }

    protected override void OnDisabled()
    {
        // Writes the balance once more, which also covers a change made straight to the public
        // field.
        SetPlayerPrefs();
        Actions.OnGameCompleted -= OnGameCompleted;
        Actions.OnGameStarted -= OnGameStarted;
    }

    /// <summary>
    /// Credits or, with a negative amount, charges. False, and no change, if the balance cannot take it.
    /// </summary>
    public bool ChangeMoney(float money)
    {
        // The amount is signed: with 50 in the wallet, -50 leaves 0 and passes, while -80 would
        // leave -30 and is refused.
        if (!CheckCanBuy(money))
            return false;

        currentMoney += money;
        // Charges do not lower the run's earnings: +30 then -10 counts as 30.
        if (money > 0f)
            currentLevelEarnAmount += money;
        SetPlayerPrefs();
        MoneyTextUpdate();
        // Comes last, so listeners find the new balance already saved and shown.
        OnMoneyChange?.Invoke();
        return true;
    }

    /// <summary>
    /// Expects the signed change, not a price: to ask whether 20 can be spent, pass -20.
    /// </summary>
    public bool CheckCanBuy(float money) => IsValidBalance(currentMoney + money);

    public void IncreaseMoney() => ChangeMoney(money);

    public void DecreaseMoney() => ChangeMoney(-money);

    public void SetPlayerPrefs() => Preferences.SetFloat(MoneyKey, currentMoney);

    public void MoneyTextUpdate()
    {
        foreach (var label in coinTexts)
        {
            label.Text = "$" + Formatter.Format(currentMoney);
            // Back to full size with old tweens stopped, so quick successive changes do not start
            // the effect from a half-scaled label.
            label.Transform.LocalScale = Vector3.One;
            label.Transform.KillTweens();
            label.Transform.BoingEffect();
        }
    }

    public void OnGameStarted() => currentLevelEarnAmount = 0f;

    public void OnGameCompleted() { }

    private static bool IsValidBalance(float balance) => float.IsFinite(balance) && balance >= 0f;

    private IEnumerator<Wait> ShowBalanceOnceCanvasExists()
    {
        while (!CanvasManager.Instance.IsAlive())
            yield return Wait.NextFrame;
        MoneyTextUpdate();
    }
}
