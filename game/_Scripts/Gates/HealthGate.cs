namespace BRASK._Scripts;

/// <summary>A gate behind a shield, which takes one point per hit. Only once it is broken do hits raise the value.</summary>
public class HealthGate : Gate
{
    public bool isGateDestroy;
    public int Health;
    public int maxHealth;

    /// <summary>The shield bar's fill. Its parent is the whole bar.</summary>
    public Image fillImage = null!;

    public WiredEvent OnGateDestroy = new();

    public override void TakeDamage(int damage)
    {
        if (Health <= 0)
        {
            base.TakeDamage(damage);
            return;
        }

        Health--;
        OnHealthDecrease(-1);
        HitEffect();
        if (Health <= 0)
            OnGateDestroyed();
    }

    public virtual void OnHealthDecrease(int change) => fillImage.Fill = (float)Health / maxHealth;

    public void OnGateDestroyed()
    {
        fillImage.Transform.Parent!.SceneObject.SetActive(false);
        isGateDestroy = true;
        Log.Info("<color=red><b>Gate destroyed.</b></color>");
        OnGateDestroy.Invoke();
    }
}
