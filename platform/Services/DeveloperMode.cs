namespace TurfToss.Platform.Services;

/// <summary>Whether this launch shows the developer panels.</summary>
public static class DeveloperMode
{
    public static bool IsOn { get; private set; }

    internal static void Reset(bool isOn) => IsOn = isOn;
}
