/// <summary>A value that reports its changes and can keep itself in the preference store.</summary>
public interface IFlexValue<T>
{
    event Action<T> OnValueChanged;

    T Value { get; set; }

    T PreviousValue { get; }

    void InitializeSaveSystem(string saveKey, bool shouldLoad = false);
}
