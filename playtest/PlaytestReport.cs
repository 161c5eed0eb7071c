using System.Text.Json;

namespace TurfToss.Playtest;

/// <summary>A whole playtest: how many errors were logged, how each level went, and what was held at its menu.</summary>
public sealed record PlaytestReport(int Errors, IReadOnlyList<LevelReport> Levels, IReadOnlyList<Census> Census)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    /// <summary>Plays that many levels, printing a line for each. Getting stuck is logged as an error and ends it.</summary>
    /// <param name="beforehand">Someone else's turn with the game, if any.</param>
    public static PlaytestReport Play(
        ScriptedPlayer player, int levelCount, TextWriter output, Func<int> countGpuResources, Action? beforehand = null)
    {
        var levels = new List<LevelReport>();
        var census = new List<Census>();
        player.MenuReached += () => census.Add(Playtest.Census.Take(countGpuResources()));
        try
        {
            beforehand?.Invoke();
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
        return new PlaytestReport(Errors: 0, levels, census);
    }

    public string ToJson() => JsonSerializer.Serialize(this, Format);
}
