using System.Text.Json;

namespace TurfToss.Playtest;

/// <summary>A whole playtest: how many errors were logged, and how each level went.</summary>
public sealed record PlaytestReport(int Errors, IReadOnlyList<LevelReport> Levels)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>Plays that many levels, printing a line for each. Getting stuck is logged as an error and ends it.</summary>
    public static PlaytestReport Play(ScriptedPlayer player, int levelCount, TextWriter output, ErrorCounter errors)
    {
        var levels = new List<LevelReport>();
        try
        {
            while (levels.Count < levelCount)
            {
                levels.Add(player.PlayLevel());
                output.WriteLine(levels[^1]);
            }
        }
        catch (StuckException stuck)
        {
            Log.Error(stuck.Message);
        }
        return new PlaytestReport(errors.Count, levels);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
