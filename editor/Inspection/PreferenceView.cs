/*
 * Shows one key, value and reading out of the tool's three sets. Changing the kind calls back to
 * the caller, which clears the form and fills it again with the matching set.
 */
using PFUpdater;

namespace TurfToss.Editor;

/// <summary>The preference tool's own view: only the key, value and reading of the kind that is selected.</summary>
internal static class PreferenceView
{
    public static void Fill(Form form, PFUpdater.PFUpdater tool, Action refill)
    {
        // Any kind other than Int or Float is treated as a string.
        var (key, value, read) = tool.playerPrefsType switch
        {
            PlayerPrefsType.Int => (nameof(tool.intKey), nameof(tool.intValue), nameof(tool.getInt)),
            PlayerPrefsType.Float => (nameof(tool.floatKey), nameof(tool.floatValue), nameof(tool.getFloat)),
            _ => (nameof(tool.stringKey), nameof(tool.stringValue), nameof(tool.stringGet)),
        };
        form.AddField("Kind", Bind(nameof(tool.playerPrefsType)).Then(refill));
        form.AddField("Key", Bind(key));
        form.AddField("Value to set", Bind(value));
        // The empty setter makes this row discard edits.
        form.AddField("Last read", Bind(read) with { Set = _ => { } });
        form.AddNote("Set changes the preferences in the data folder for good, with or without Save.");

        Binding Bind(string name) => Binding.To(tool, FieldModel.Find(tool.GetType(), name)!);
    }
}
