/*
 * Damages one entry of a real save and checks that the game still starts, keeps the other entries
 * and can be played on. Each case copies the same played save, changes one key, launches with it
 * and launches again so that the file shows what the game made of it. The two files are then
 * compared entry by entry.
 */
using System.Text.Json.Nodes;
using TurfToss.Playtest;

namespace TurfToss.Tests.Playtest;

public class DamagedSaveTests
{
    /// <summary>
    /// Lazy, so that the two levels are played once and their save is shared by all cases.
    /// </summary>
    private static readonly Lazy<string> playedSave = new(() =>
    {
        using var game = new TestGame();
        game.Engine.Open();
        var player = new ScriptedPlayer(game.Engine.Input, () => game.Step());
        player.PlayLevel();
        player.PlayLevel();
        game.Advance(seconds: 2);
        // Ends the run, so that its last changes are in the file before it is read.
        game.Relaunch();
        return File.ReadAllText(SaveFile(game));
    });

    /// <param name="key">How the key begins; some end in an id.</param>
    /// <param name="member">The member of the key's record that is damaged, or null for the whole value.</param>
    [Theory]
    [InlineData("Level", null, "2147483647")]
    [InlineData("Money", null, "3e38")]
    [InlineData("[rate]", null, "2147483647")]
    [InlineData("FillAmountKey", null, "7.5")]
    [InlineData("FireData", null, "\"{\\\"_rate\\\":1.\"")]
    [InlineData("FireData", "_rate", "3e38")]
    [InlineData("savedLevel", "value", "\"high\"")]
    [InlineData("savedTemporaryLevel", "value", "2147483647")]
    [InlineData("savedXP", "value", "3e38")]
    [InlineData("premiumLevel", "value", "2147483647")]
    [InlineData("gates", "questStatus", "-5")]
    public void NonsenseUnderOneKeyCostsThatKeyAlone(string key, string? member, string nonsense)
    {
        var save = JsonNode.Parse(playedSave.Value)!.AsObject();
        // Finds the full key from its beginning. Without a match the default pair has a null key
        // and the given name is added as a new entry; two matches throw.
        key = save.SingleOrDefault(entry => entry.Key.StartsWith(key, StringComparison.Ordinal)).Key ?? key;
        // Records are JSON kept inside a string, so a member is changed by parsing that string and
        // writing it back. A missing record starts as an empty one.
        save[key] = member is null ? JsonNode.Parse(nonsense) : WithMember((string?)save[key] ?? "{}", member, nonsense);
        using var game = new TestGame();

        game.Relaunch(() => File.WriteAllText(SaveFile(game), save.ToJsonString()));
        game.Engine.Open();
        game.Advance(seconds: 1);
        game.Relaunch();

        // The time stamp moves at every launch, and the tier is worked out from the level.
        var kept = JsonNode.Parse(File.ReadAllText(SaveFile(game)))!;
        // Listing the differing entries makes a failure name each key with its old and new value.
        Assert.Empty(
            from entry in save
            where entry.Key != key && entry.Key is not ("OfflineEarning" or "evolveLevel")
            where !JsonNode.DeepEquals(entry.Value, kept[entry.Key])
            select $"{entry.Key}: {entry.Value} became {kept[entry.Key]}");

        game.Engine.Open();
        // Surviving the load is not enough: a whole level must still be playable with what was
        // loaded.
        new ScriptedPlayer(game.Engine.Input, () => game.Step()).PlayLevel();
    }

    private static string WithMember(string record, string member, string value)
    {
        var changed = JsonNode.Parse(record)!;
        changed[member] = JsonNode.Parse(value);
        return changed.ToJsonString();
    }

    private static string SaveFile(TestGame game) => Path.Combine(game.DataFolder, "preferences.json");
}
