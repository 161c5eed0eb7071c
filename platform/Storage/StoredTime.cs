using System.Globalization;
using TurfToss.Platform.Timing;

namespace TurfToss.Platform.Storage;

/// <summary>
/// A local date and time as a preference string: a 64-bit integer in decimal, with the top bit set and the moment's
/// UTC ticks in the low 62 bits. Local means the time zone of the game's clock.
/// </summary>
public static class StoredTime
{
    private const long LocalFlag = long.MinValue;
    private const long TicksRange = 1L << 62;

    private static TimeZoneInfo Zone => GameTime.Clock.LocalTimeZone;

    public static void Set(string key, DateTime local)
    {
        long ticks = local.Ticks - Zone.GetUtcOffset(DateTime.SpecifyKind(local, DateTimeKind.Unspecified)).Ticks;
        Preferences.SetString(key, (ticks & TicksRange - 1 | LocalFlag).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Null when the key is absent or holds no such time.</summary>
    public static DateTime? Get(string key)
    {
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out long bits) || bits >= 0)
            return null;

        // East of Greenwich the calendar's first hours lie before tick zero, and were stored wrapped around.
        long ticks = bits & TicksRange - 1;
        if (ticks > TicksRange - TimeSpan.TicksPerDay)
            ticks -= TicksRange;
        if (ticks > DateTime.MaxValue.Ticks)
            return null;

        ticks += Zone.GetUtcOffset(new DateTime(Math.Max(ticks, 0), DateTimeKind.Utc)).Ticks;
        return ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : null;
    }
}
