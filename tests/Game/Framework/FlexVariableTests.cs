/*
 * Checks a value holder that tells its listeners of changes and stores itself as a JSON record in
 * Preferences. Keyed gives each new holder the same key, so a second holder shows what the first
 * one saved. Other tests put raw text under that key before a holder reads it, to see how damaged
 * or unexpected records are treated. The last test does the same for whole settings assets through
 * PlayerPrefsExtensions.
 */
using System.Text.Json;

namespace TurfToss.Tests.Game.Framework;

public sealed class FlexVariableTests : IDisposable
{
    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyARealChangeIsReportedAndSaved()
    {
        var holder = Keyed<int>();
        var heard = new List<int>();
        holder.OnValueChanged += heard.Add;
        // Negated so that the list tells the two kinds of listener apart and shows that the code
        // listener hears first.
        holder.editorEvents.OnValueChangeEditorEvent.AddListener(value => heard.Add(-value));

        // Zero is already the value of a new int holder, so this is no change and must not create
        // a record.
        holder.Value = 0;
        Assert.False(Preferences.HasKey("key"));
        holder.Value = 3;
        holder.Value = 3;
        holder.Value = 4;

        Assert.Equal([3, -3, 4, -4], heard);
        var record = JsonDocument.Parse(Preferences.GetString("key")).RootElement;
        Assert.Equal(
            ["logEnabled", "_previousValue", "value", "editorEvents"],
            record.EnumerateObject().Select(member => member.Name));
        Assert.Equal((3, 4), (record.GetProperty("_previousValue").GetInt32(), record.GetProperty("value").GetInt32()));
    }

    [Fact]
    public void AListenerThatReadsTheHolderDoesNotUndoTheChange()
    {
        var holder = Keyed<int>();
        holder.Value = 1;
        int read = 0;
        holder.OnValueChanged += _ => read = holder.Value;

        holder.Value = 2;

        // The three values are what the listener saw during the change, what the holder kept and
        // what a new holder loads. A read that brought back the stored 1 would spoil them.
        Assert.Equal((2, 2, 2), (read, holder.Value, Keyed<int>().Value));
    }

    [Fact]
    public void AListEditedInPlaceIsSavedOnRequestAndLoadedAtTheFirstRead()
    {
        var holder = Keyed<List<string>>();
        holder.Value = ["first"];
        // Adding to the list bypasses the Value setter, so nothing is saved until SaveManually.
        holder.Value.Add("second");
        Assert.Equal(["first"], Keyed<List<string>>().Value);

        holder.SaveManually();
        game.Relaunch();
        var later = Keyed<List<string>>(shouldLoad: false);

        // Must be checked before Value is touched, because the first read does the loading.
        Assert.False(later.IsLoaded);
        Assert.Equal(["first", "second"], later.Value);
    }

    /// <summary>
    /// The records are cut short, of the wrong type in one member, and an array instead of an
    /// object. In the second, the 5 is readable but must not stay behind in PreviousValue.
    /// </summary>
    [Theory]
    [InlineData("{\"value\": 7")]
    [InlineData("{\"_previousValue\": 5, \"value\": \"seven\"}")]
    [InlineData("[7]")]
    public void AnUnreadableRecordIsLoggedOnceAndLeavesTheDefaults(string stored)
    {
        Preferences.SetString("key", stored);

        var holder = Keyed<int>();

        Assert.Equal((0, 0, false), (holder.Value, holder.PreviousValue, holder.IsLoaded));
        Assert.Single(game.LogLines, line => line.Contains("cannot be read"));
        // A new assignment replaces the bad record, and the next holder can read it.
        holder.Value = 2;
        Assert.Equal(2, Keyed<int>().Value);
    }

    [Fact]
    public void LoadingKeepsLiveListenersAndTakesNoCallsFromTheRecord()
    {
        Preferences.SetString("key", """
            {"value": 7, "editorEvents": {"OnValueChangeEditorEvent": [{"find": "GameManager", "call": "LevelFail"}]}}
            """);
        var holder = Keyed<int>(shouldLoad: false);
        int heard = 0;
        holder.editorEvents.OnValueChangeEditorEvent.AddListener(value => heard = value);

        // The increment first reads, which loads 7, and then assigns 8. The listener was added
        // before that load and must survive it.
        holder.Value++;

        Assert.Equal(8, heard);
        Assert.Empty(holder.editorEvents.OnValueChangeEditorEvent.Calls);
    }

    [Fact]
    public void AnAssetComesBackFromItsRecordOrElseWithItsDefaults()
    {
        PlayerPrefsExtensions.SaveData("whole", new BRASK._Scripts.PlayerSettings { moveSpeed = 9f });
        Preferences.SetString("broken", "{\"moveSpeed\": 9, ");

        var speeds = new[] { "whole", "broken", "absent" }
            .Select(key => PlayerPrefsExtensions.LoadData<BRASK._Scripts.PlayerSettings>(key).moveSpeed);

        // 5 is the default speed. The cut record holds a readable 9, which must not leak into the
        // result.
        Assert.Equal([9f, 5f, 5f], speeds);
    }

    private static FlexVariable<T> Keyed<T>(bool shouldLoad = true)
    {
        var holder = new FlexVariable<T>();
        holder.InitializeSaveSystem("key", shouldLoad);
        return holder;
    }
}
