using BRASK._Scripts;
using BRASK._Scripts.Fire;
using BRASK._Scripts.StateMachine;
using static GateDataScriptableObject;

namespace TurfToss.Playtest;

/// <summary>Judges a gate as a practised player does: by what it will show on arrival, not by what it shows now.</summary>
public static class GateAppraisal
{
    private const float ThrowsPerRate = 1.5f;
    private const float Accuracy = 0.8f;
    private const float WorthOfATier = 0.45f;
    private const float ThrownBack = -10f;

    // Range only lengthens the run-up to a target, so a tenth more of it is worth less than a tenth more rate.
    private const float RangeWeight = 0.7f;

    /// <summary>Roughly the per cent by which the gate would make the player stronger.</summary>
    public static float Worth(Gate gate, PlayerStateMachine player)
    {
        var fire = FireData.Instance;
        float runUp = Math.Min(gate.Transform.Position.Z - player.Transform.Position.Z, fire.Range);
        float hits = Accuracy * ThrowsPerRate * fire.Rate * runUp / PlayerSettings.Instance.moveSpeed;
        int shield = (gate as HealthGate)?.Health ?? 0;
        if (gate is FragileGate { isGateDestroy: false } && hits < shield)
            return ThrownBack;

        float value = gate.currentValue + Math.Max(hits - shield, 0f) * gate.hitDamageAmount;
        return 100f * value * gate.gateCollectionType switch
        {
            GateCollectionType.FireRate => fire.gateRateToNormalGate / fire.Rate,
            GateCollectionType.Range => RangeWeight * fire.gateRangeToNormalGate / fire.Range,
            GateCollectionType.Level => WorthOfALevel(player),
            _ => 0f,
        };
    }

    private static float WorthOfALevel(PlayerStateMachine player)
    {
        int[] thresholds = PlayerSettings.Instance.evolveLevels;
        int next = player.GetEvolveIndex();
        return next < 0 ? 0f : WorthOfATier / (thresholds[next] - (next > 0 ? thresholds[next - 1] : 0));
    }
}
