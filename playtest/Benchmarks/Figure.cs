using System.Globalization;

namespace TurfToss.Playtest.Benchmarks;

/// <summary>One measured number, under its name in the JSON report.</summary>
/// <param name="Target">The most that it should be; null for one that is only of interest.</param>
public sealed record Figure(string Name, string Meaning, double Value, string Unit, double? Target = null)
{
    public override string ToString()
    {
        string verdict = Target is { } most
            ? string.Create(CultureInfo.InvariantCulture, $"target {most,-5} {(Value <= most ? "met" : "miss")}")
            : "";
        return string.Create(CultureInfo.InvariantCulture, $"{Meaning,-44} {Name,-22} {Value,8:0.00} {Unit,-3} {verdict}")
            .TrimEnd();
    }
}
