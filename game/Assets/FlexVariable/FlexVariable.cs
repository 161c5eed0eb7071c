/// <summary>
/// Holds one value, remembers the one before, reports every real change and, once it has a key, saves itself at each.
/// A list only counts as changed when it is another list.
/// </summary>
public sealed class FlexVariable<T> : FlexVariableBase, IFlexValue<T>, IDisposable
{
    [Authored] private T _previousValue = default!;
    [Authored] private T value = default!;
    private readonly List<EngineObject> listenersObjects = [];
    private Action<T>? onValueChanged;
    public EditorEvents editorEvents = new();

    // Until a change is saved the store holds the old value, which a listener's read must not bring back.
    private bool isChanging;

    public event Action<T> OnValueChanged
    {
        add
        {
            onValueChanged += value;
            if (value.Target is EngineObject listener && listener.IsAlive() && !listenersObjects.Contains(listener))
                listenersObjects.Add(listener);
        }
        remove
        {
            onValueChanged -= value;
            if (value.Target is EngineObject listener)
                listenersObjects.Remove(listener);
        }
    }

    public T Value
    {
        get
        {
            if (!isChanging && CanLoadData)
                Load();
            return value;
        }
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value))
                return;
            (_previousValue, this.value) = (this.value, value);
            ValueChanged();
        }
    }

    public T PreviousValue => _previousValue;

    public static implicit operator T(FlexVariable<T> holder) => holder.Value;

    public override void Load()
    {
        isLoaded = PlayerPrefsExtensions.TryOverwrite(saveKey, this);
        isUnreadable = !isLoaded;
    }

    public override void Save()
    {
        Preferences.SetString(saveKey, Json.Write(this));
        Preferences.Flush();
    }

    public void Dispose() { }

    protected override void ValueChanged()
    {
        isChanging = true;
        onValueChanged?.Invoke(value);
        editorEvents.OnValueChangeEditorEvent.Invoke(value);
        if (logEnabled)
            Log.Info("<color=green><b>Saved</b></color>");
        SaveManually();
        isChanging = false;
    }

    [Record]
    public sealed class EditorEvents
    {
        public WiredEvent<T> OnValueChangeEditorEvent = new();
    }
}
