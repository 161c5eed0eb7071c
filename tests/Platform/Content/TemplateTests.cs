/*
 * Checks how text templates become live objects: copying, overriding, wired events, ids and the
 * reporting of mistakes. Launch puts the pair template and a shared note beside a chosen scene. A
 * test then instantiates the template itself or lets the scene do so, and compares the result with
 * the template or with worked values.
 */
namespace TurfToss.Tests.Platform.Content;

public class TemplateTests
{
    private const string Pair = """
        name: Pair
        components:
          - Probe:
              friend: ./Inner
              notes: notes
              pocket: { weight: 2, label: left }
              pockets: [{ owner: ./Inner }]
              onCount:
                - { target: ./Inner, call: Add }
                - { target: ., call: Add, with: [100] }
                - { find: AudioSource, call: Volume, with: [0.5] }
        children: [{ name: Inner, components: [Probe] }]
        """;

    private static TestGame Launch(string scene = "objects: []") =>
        TestGame.WithScene(scene, ("templates/pair.yaml", Pair), ("notes.txt", "shared"));

    [Fact]
    public void ACopyRemapsItsOwnReferencesSharesAssetsAndOwnsItsRecords()
    {
        using var game = Launch();
        var template = ContentLibrary.Load<Probe>("templates/pair");

        var copy = template.Instantiate();
        copy.pocket.weight = 9f;

        // Both references must lead to the copy's own child, while the text asset stays the same
        // object as the template's.
        Assert.Same(copy.Transform, copy.friend!.Transform.Parent);
        Assert.Same(copy.friend, copy.pockets[0].owner);
        Assert.Same(template.notes, copy.notes);
        Assert.Equal(2f, template.pocket.weight);
    }

    [Fact]
    public void CopyingOneOfTwoLikeComponentsGivesItsOwnCounterpart()
    {
        using var game = Launch("objects: [{ name: Twins, components: [Probe, { Probe: { number: 2 } }] }]");

        // The twins differ only in their number, so 2 shows that the counterpart of the second
        // component is returned, not the first of its type.
        Assert.Equal(2, game.Object("Twins").GetAll<Probe>()[1].Instantiate().number);
    }

    /// <summary>
    /// Builds each exported component through its parameterless constructor, without a content
    /// file, and lists the record, list and event fields left null. A new field of these kinds
    /// needs an initial value, or its name appears in the failure.
    /// </summary>
    [Fact]
    public void NoRecordListOrEventOfAComponentAddedInCodeIsNull() => Assert.Empty(
        from type in GameStatics.Game.GetExportedTypes().Concat(typeof(Engine).Assembly.GetExportedTypes())
        where type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type.GetConstructor([]) is not null
        let added = Activator.CreateInstance(type)
        from field in FieldModel.FieldsOf(type).ToArray()
        where field.Kind is FieldKind.Record or FieldKind.List or FieldKind.Event && field.Get(added) is null
        select $"{type.Name}.{field.Name}");

    [Fact]
    public void WiredCallsPassTheArgumentOrTheirConstantsAndSkipWhatIsGone()
    {
        using var game = Launch();
        var copy = ContentLibrary.Load<Probe>("templates/pair").Instantiate();
        int heard = 0;
        copy.onCount.AddListener(count => heard = count + copy.number);

        copy.onCount.Invoke(3);
        // The first call has no constants and passes on 3; the second adds its constant 100; the
        // third finds no AudioSource yet. The code listener runs after the wired calls, so it
        // hears 3 + 100 = 103.
        Assert.Equal((3, 100, 103), (copy.friend!.number, copy.number, heard));

        copy.friend.SceneObject.DestroyNow();
        var foundLater = SceneObject.Create("Speaker").Add<AudioSource>();
        copy.onCount.Invoke(3);
        // The call to the destroyed probe is skipped, leaving its 3, while the next still adds
        // 100. The audio source is looked up again at this invocation, so the new one is found.
        Assert.Equal((3, 200, 0.5f), (copy.friend.number, copy.number, foundLater.Volume));
    }

    [Fact]
    public void OverridesMergeIntoRecordsAndReachInside()
    {
        using var game = Launch("""
            objects:
              - template: templates/pair
                components: [{ Probe: { pocket: { weight: 5 } } }]
                overrides: { Inner: { components: [{ Probe: { number: 7 } }] } }
                repeat: { count: 2, step: [0, 0, 4] }
            """);

        var second = Stage.ActiveScene.Roots[1].Get<Probe>()!;

        // Only the weight is overridden, so the label keeps the template's value. The second
        // repeat is moved by one step of 4.
        Assert.Equal((5f, "left", 7), (second.pocket.weight, second.pocket.label, second.friend!.number));
        Assert.Equal(4f, second.Transform.Position.Z);
    }

    [Fact]
    public void IdsAreDistinctAndTheSameAtEveryLaunch()
    {
        using var game = Launch("objects: [{ template: templates/pair, repeat: { count: 2 } }]");
        static int[] Ids() => [.. Stage.AllObjects.SelectMany(found => found.Components.Select(c => c.Id).Append(found.Id))];
        int[] first = Ids();

        game.Relaunch();
        game.Engine.Open("test");

        Assert.Equal(first, Ids());
        Assert.Distinct(first);

        // Players' saved keys contain such numbers, so this one may never change.
        Assert.Equal(58810058, ContentLibrary.Load<TextFile>("notes").Id);
    }

    [Theory]
    [InlineData("components: [Prob]", "Prob")]
    [InlineData("components: [{ Probe: { numbr: 1 } }]", "numbr")]
    [InlineData("components: [{ Probe: { number: many } }]", "many")]
    [InlineData("components: [{ Probe: { pocket: { day: Someday } } }]", "Someday")]
    [InlineData("components: [{ Probe: { friend: ./Nobody } }]", "./Nobody")]
    [InlineData("components: [{ Probe: { onCount: [{ target: ., call: Subtract }] } }]", "Subtract")]
    [InlineData("template: templates/missing", "templates/missing")]
    [InlineData("template: templates/bad", "templates/bad")]
    [InlineData("postion: [0, 0, 0]", "postion")]
    [InlineData("layer: Nowhere", "Nowhere")]
    public void AMistakeNamesItsFileLineAndWord(string secondLine, string word)
    {
        using var game = new TestGame(("templates/bad.yaml", $"name: Bad\n{secondLine}"));

        // The second attempt shows that a failed load is not remembered as a finished one: it must
        // throw again.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var failure = Assert.Throws<ContentException>(() => ContentLibrary.Load<SceneObject>("templates/bad"));
            // The mistake stands on the second line, so the first number after the path must be 2.
            Assert.Matches(@"templates/bad\.yaml\D+2\b", failure.Message);
            Assert.Contains($"'{word}'", failure.Message);
        }
    }
}
