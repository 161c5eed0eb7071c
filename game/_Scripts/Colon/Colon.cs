/*
 * Keeps a column's health and turns thrown hits into damage, label text and finally the release of
 * its money. OnTriggerEntered subtracts the throwable's damage, OnHealthDecrease refreshes the
 * label, and OnDeath runs once health is 0 or less. SetHealth and SetMoney take the starting
 * values from outside.
 */
using System.Globalization;
using BRASK._Scripts.StateMachine;
using BraskGames.Extensions;

namespace BRASK._Scripts;

/// <summary>A column of the wall. Knocked down, it drops its money; run into, it ends the level.</summary>
public class Colon : Component, ITriggerListener
{
    private const float MoneyDropTime = 0.4f;

    public int health;
    public int maxHealth = 1_000_000;
    public References references = new();

    protected override void OnStarted() => SetHealthText();

    public void OnTriggerEntered(Collider other)
    {
        if (!ThrownHits.TryAbsorb(other))
            return;
        health -= PlayerStateMachine.Instance.GetThrowableData(out _)!.damage;
        OnHealthDecrease();
        if (health <= 0)
            OnDeath();
    }

    public void SetHealthText() => references.healthText.Text = health.ToString(CultureInfo.InvariantCulture);

    public void OnHealthDecrease()
    {
        Transform.BoingEffect();
        SetHealthText();
    }

    public void OnDeath()
    {
        var pickup = references.moneyHolder.Transform;
        // Detached first, because the column's children vanish with it when it is switched off
        // below.
        pickup.SetParent(null);
        pickup.TweenY(0f, MoneyDropTime);
        SceneObject.SetActive(false);
    }

    public void SetHealth(int health)
    {
        // With the default maximum, 2,000,000 becomes 1,000,000 and -5 becomes 0. Reaching 0 here
        // does not call OnDeath.
        this.health = Math.Clamp(health, 0, maxHealth);
        SetHealthText();
    }

    public void SetMoney(float money) => references.moneyHolder.money = money;

    [Record]
    public class References
    {
        public Label healthText = null!;
        public MoneyHolder moneyHolder = null!;
    }
}
