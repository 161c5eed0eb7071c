/// <summary>Periods from the remote configuration: a JSON array of seconds under the key.</summary>
public class EngineCloudSettings : ConfigSettings
{
    public List<float> periods = [];

    public override List<float> Get(List<float> defaultFloatsList)
    {
        string text = RemoteConfiguration.GetString(KEY);
        if (text == "")
            return defaultFloatsList;
        if (Json.TryReadNumbers(text, out var numbers) && numbers.Count > 0)
            return numbers;
        Log.Warning($"The remote value '{KEY}' is not a list of periods and is ignored: {text}");
        return defaultFloatsList;
    }
}
