/*
 * Writes one component as JSON and reads it over another, to pin down what is restored and what is
 * left alone. Both tests use the same scene, built anew for each test case because xUnit creates
 * an instance per case and disposes it afterwards.
 */
namespace TurfToss.Tests.Platform.Storage;

public sealed class JsonTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - name: Full
            components:
              - Probe:
                  number: 3
                  friend: .
                  pocket: { weight: 0.5, label: hat, day: Friday }
                  pockets: [{ weight: 2, owner: . }]
                  onCount: [{ target: ., call: Add }]
          - { name: Empty, components: [Probe] }
        """);

    public void Dispose() => game.Dispose();

    [Fact]
    public void DataComesBackButReferencesAndWiringNeverDo()
    {
        var (full, empty) = (game.Get<Probe>("Full"), game.Get<Probe>("Empty"));
        // Taken before the overwrite, so the later checks on it show that the existing pocket is
        // filled in rather than replaced.
        var pocket = empty.pocket;
        string text = Json.Write(full);

        Assert.True(Json.TryOverwrite(text, empty, out _));

        // The target is written as an id, yet the read leaves the list of calls empty.
        Assert.Contains($"\"onCount\":[{{\"target\":{full.Id},\"call\":\"Add\"}}]", text);
        Assert.Equal((3, 0.5f, "hat", DayOfWeek.Friday), (empty.number, pocket.weight, pocket.label, pocket.day));
        Assert.Equal((2f, null), (empty.pockets[0].weight, empty.pockets[0].owner));
        Assert.Null(empty.friend);
        Assert.Empty(empty.onCount.Calls);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("""{"unknown": 1}""", true)]
    [InlineData("""{"number": 9""", false)]
    [InlineData("[9]", false)]
    [InlineData("""{"number": 9.5}""", false)]
    [InlineData("""{"number": 9, "pocket": {"label": "cap", "weight": "heavy"}}""", false)]
    [InlineData("""{"number": 9, "pocket": {"weight": 1e99}}""", false)]
    [InlineData("""{"number": 9, "pocket": {"day": 12}}""", false)]
    [InlineData("""{"number": 9, "pockets": [{}, null]}""", false)]
    public void TextThatIsEmptyOrBadAnywhereChangesNothing(string text, bool succeeds)
    {
        var full = game.Get<Probe>("Full");
        string before = Json.Write(full);

        Assert.Equal(succeeds, Json.TryOverwrite(text, full, out string problem));

        Assert.Equal(succeeds, problem == "");
        // Writing the component again compares its whole stored state at once.
        Assert.Equal(before, Json.Write(full));
    }
}
