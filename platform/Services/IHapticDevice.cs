namespace TurfToss.Platform.Services;

/// <summary>Something that can rumble.</summary>
public interface IHapticDevice
{
    /// <summary>Replaces the current rumble. Both run from 0 to 1, and no amplitude is stillness.</summary>
    void Rumble(float amplitude, float frequency, float seconds);
}
