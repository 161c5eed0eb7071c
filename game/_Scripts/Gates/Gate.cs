/*
 * Turns thrown hits into a growing value and a run-through into an event. A hit that ThrownHits
 * absorbs goes through TakeDamage into currentValue, and HitEffect then flashes the panel and
 * redraws its texts and mesh. Collect plays the effects and raises OnGateCollected; the gate
 * upgrades nothing itself, as GateHolder listens and applies the value. HealthGate and FragileGate
 * override parts of this path to put a shield in front of it.
 */
using System.Globalization;
using BraskGames.Extensions;
using Managers.Vibration;

namespace BRASK._Scripts;

/// <summary>A panel across the track. Hits raise its value, and running through it hands that value to its row.</summary>
public class Gate : Component, ITriggerListener
{
    private const float ValueTextFrontZ = -0.39f;
    private const float FlashTime = 0.2f;

    /// <summary>What the gate upgrades, in words. The object's own name is on its <see cref="SceneObject"/>.</summary>
    public new string Name = "";

    public float currentValue = 5f;
    public int hitDamageAmount = 1;
    public WiredEvent<Gate> OnGateCollected = new();
    public GateDataScriptableObject.GateCollectionType gateCollectionType;
    public References references = new();

    protected override void OnStarted()
    {
        Name = gateCollectionType.ToString();
        WakeUp();
    }

    public void OnTriggerEntered(Collider other)
    {
        if (ThrownHits.TryAbsorb(other))
            TakeDamage(hitDamageAmount);
    }

    /// <summary>The player, whose collider this is, has run through the gate.</summary>
    public virtual void Collect(Collider collider)
    {
        ObjectPool.Instance.gateCollectParticlePool.Get().PlayAt(Transform.Position);
        Log.Info($"Collected {Name} Gate");
        CameraManager.Instance.ShakeCamera();
        VibrationManager.PlayVibrationType(HapticPreset.MediumImpact);
        OnGateCollected.Invoke(this);
    }

    public virtual void TakeDamage(int damage)
    {
        currentValue += damage;
        HitEffect();
    }

    public virtual void UpdateUI()
    {
        // Seven significant digits at most, and a plus only from 1 up: 5 shows as +5, 0.5 as 0.5
        // and -3 as -3.
        string value = currentValue.ToString("G7", CultureInfo.InvariantCulture);
        references.nameText.Text = Name;
        references.valueText.Text = currentValue >= 1f ? "+" + value : value;
        references.hitAmountText.Text = hitDamageAmount.ToString(CultureInfo.InvariantCulture);
    }

    public void HitEffect()
    {
        // Chosen before CheckAndSetMesh runs, so a hit that lifts the value from -1 to 0 flashes
        // the negative mesh, which is then hidden.
        var shown = references.OnPositiveMesh.SceneObject.IsActiveInScene
            ? references.OnPositiveMesh
            : references.OnNegativeMesh;
        // Ends a flash still running, so that the new one works from the settled colour and not
        // from a half-faded one.
        shown.OwnMaterial.CompleteTweens();
        shown.OwnMaterial.TweenColor(Color.White, FlashTime).WithEase(Ease.Linear).Reversed();

        UpdateUI();
        CheckAndSetMesh();
        Transform.BoingLow();
    }

    public void CheckAndSetMesh()
    {
        // Zero counts as positive, and the two tests never both hold, so the meshes are not shown
        // together.
        references.OnPositiveMesh.SceneObject.SetActive(currentValue >= 0f);
        references.OnNegativeMesh.SceneObject.SetActive(currentValue < 0f);
    }

    public void WakeUp()
    {
        CheckAndSetMesh();
        UpdateUI();
    }

    public void SetValueTextPosition()
    {
        var text = references.valueText.Transform;
        text.LocalPosition = text.LocalPosition.WithZ(ValueTextFrontZ);
    }

    public void SetGateCollectionType(GateDataScriptableObject.GateCollectionType type)
    {
        gateCollectionType = type;
        Name = type.ToString();
        UpdateUI();
    }

    public GateDataScriptableObject.GateCollectionType GetGateCollectionType() => gateCollectionType;

    public float GetCurrentValue() => currentValue;

    /// <summary>
    /// Redraws the texts only. The mesh follows in OnStarted or at the next hit.
    /// </summary>
    public void SetCurrentValue(float value)
    {
        currentValue = value;
        UpdateUI();
    }

    /// <summary>
    /// Leaves the label as it is; GateHolder sets the type afterwards, and that call redraws it.
    /// </summary>
    public void SetHitAmount(int amount) => hitDamageAmount = amount;

    [Record]
    public class References
    {
        public Label nameText = null!;
        public Label valueText = null!;
        public Label hitAmountText = null!;
        public Renderer OnPositiveMesh = null!;
        public Renderer OnNegativeMesh = null!;
    }
}
