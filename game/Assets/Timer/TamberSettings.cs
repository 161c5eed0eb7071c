/// <summary>Periods from the publisher, which never supplies any.</summary>
public class TamberSettings : ConfigSettings
{
    public override List<float> Get(List<float> defaultFloatsList) => defaultFloatsList;
}
