namespace TurfToss.Platform.Services;

/// <summary>The ready-made vibration patterns.</summary>
public enum HapticPreset { Selection, SoftImpact, MediumImpact, Failure }
