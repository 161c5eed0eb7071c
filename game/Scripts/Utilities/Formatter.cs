/// <summary>Short money text: whole numbers below a thousand, then one decimal and "K", "M" or "G".</summary>
public static class Formatter
{
    private static readonly string[] suffixes = ["", "K", "M", "G"];

    /// <summary>An amount that no suffix covers is logged and shown as "0".</summary>
    public static string Format(float cash, string prefix = "")
    {
        try
        {
            return Shorten(cash, prefix);
        }
        catch (IndexOutOfRangeException failure)
        {
            Log.Info(failure.Message);
            return "0";
        }
    }

    /// <summary>Throws for an amount that no suffix covers.</summary>
    public static string Format(long cash, string prefix = "") => Shorten(cash, prefix);

    private static string Shorten(float cash, string prefix)
    {
        int group = cash > 0f ? (int)(MathF.Log10(cash) / 3f) : 0;
        float scaled = cash / MathF.Pow(10f, 3f * group);
        return prefix + scaled.ToString(group == 0 ? "#0" : "F1") + suffixes[group];
    }
}
