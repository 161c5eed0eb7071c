/// <summary>Log lines that stand out.</summary>
public static class Extensions
{
    /// <summary>The line is orange, whichever colour is asked for.</summary>
    public static void ColoredLog(string text, Color color) => Log.Info($"<color=orange><b>(!) {text} </b> </color>");
}
