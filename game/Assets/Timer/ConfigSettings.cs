/// <summary>Where a <see cref="Timer"/> can get its periods from.</summary>
[Record]
public abstract class ConfigSettings
{
    public string KEY = "";

    public abstract List<float> Get(List<float> defaultFloatsList);
}
