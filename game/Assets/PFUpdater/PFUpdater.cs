/*
 * Copies values between the component's fields and the preference store through editor actions.
 * The chosen type decides which group of key, value and result fields takes part, and the other
 * groups stay untouched. Get reads the stored value into the result field, while Set writes the
 * value field and then calls Get.
 */
namespace PFUpdater;

/// <summary>Reads or writes one key of the preference store from edit mode.</summary>
public sealed class PFUpdater : Component
{
    public PlayerPrefsType playerPrefsType;

    public string stringKey = "";
    public string stringValue = "";
    public string stringGet = "";

    public string intKey = "";
    public int intValue;
    public int getInt;

    public string floatKey = "";
    public float floatValue;
    public float getFloat;

    [EditorAction]
    public void Go() => Log.Info(stringKey);

    [EditorAction]
    public void Get()
    {
        switch (playerPrefsType)
        {
            // A string key that is not in the store reads as empty text.
            case PlayerPrefsType.String: stringGet = Preferences.GetString(stringKey, ""); break;
            case PlayerPrefsType.Float: getFloat = Preferences.GetFloat(floatKey); break;
            case PlayerPrefsType.Int: getInt = Preferences.GetInt(intKey); break;
        }
    }

    [EditorAction]
    public void Set()
    {
        switch (playerPrefsType)
        {
            case PlayerPrefsType.String: Preferences.SetString(stringKey, stringValue); break;
            case PlayerPrefsType.Float: Preferences.SetFloat(floatKey, floatValue); break;
            case PlayerPrefsType.Int: Preferences.SetInt(intKey, intValue); break;
        }
        // Reading back makes the result field show what the store now holds, and gives the log
        // line below its text.
        Get();
        if (playerPrefsType == PlayerPrefsType.String)
            Log.Info($"<color=white><b>{stringGet}</b> </color>");
    }
}
