using System.Globalization;

namespace TurfToss.Playtest;

/// <summary>How one level went.</summary>
/// <param name="Seconds">Game time from the tap to the run's end.</param>
/// <param name="Hands">The most at once.</param>
/// <param name="Tier">The highest thrown, counting from 1.</param>
/// <param name="Flung">Goods knocked off shelves.</param>
/// <param name="Goods">Those of them that a band delivered.</param>
/// <param name="LiveObjects">Counted at the level's menu.</param>
/// <param name="Bought">Upgrades bought before the run.</param>
/// <param name="Mower">The best mower used, counting from 1; 0 without any mowing.</param>
/// <param name="Rate">With the gates' extras, at the run's end; the range likewise.</param>
public sealed record LevelReport(
    long Number, float Seconds, float Earned, bool Special, int Hands, int Tier, int Gates, int Flung, int Goods,
    int Blades, int Columns, int LiveObjects, int Bought, int Mower, float Rate, float Range)
{
    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"Level {Number,3}: {Seconds,5:0.0} s  ${Earned,-6:0} bought {Bought,2}  hands {Hands}  tier {Tier}  " +
        $"rate {Rate,4:0.0}  range {Range:0}  gates {Gates}  goods {Goods,2}/{Flung,-2}  mower {Mower}  blades {Blades,5}  " +
        $"columns {Columns,2}  objects {LiveObjects,4}  {(Special ? "special object" : "stopped at the wall")}");
}
