/*
 * Checks how queued scene loads and unloads, and template copies, take effect over later frames.
 * Every test launches the same content: a scene with one probe, an extra scene and a template.
 * Asynchronous requests return before their work is done, so a test advances the game first and
 * then reads the hook order or which objects are still alive.
 */
namespace TurfToss.Tests.Platform.Content;

public class SceneLoadingTests
{
    private static TestGame Launch() => TestGame.WithScene(
        "objects: [{ name: Main, components: [Probe] }]",
        ("scenes/extra.yaml", "objects: [{ name: Extra, components: [Probe], children: [{ name: Loose }] }]"),
        ("templates/thing.yaml", "name: Thing"));

    [Fact]
    public void AnUnloadFinishesBeforeALaterLoadOfTheSameSceneWakes()
    {
        using var game = Launch();
        game.Step();

        SceneLoader.LoadAdditiveAsync("extra");
        SceneLoader.UnloadAsync("extra");
        var last = SceneLoader.LoadAdditiveAsync("extra");

        // The requests must be neither merged nor reordered: the first instance of the scene is
        // destroyed, without ever starting, before the second is created.
        Assert.Equal(
            "Extra.Created Extra.Enabled Extra.Disabled Extra.Destroyed Extra.Created Extra.Enabled Extra.Started",
            Probe.Trace(() => game.AdvanceUntil(() => last.IsDone)));
        Assert.Equal(["test", "extra"], Stage.LoadedScenes.Select(scene => scene.Name));
    }

    [Fact]
    public void ObjectsLiveAndDieWithTheSceneTheyBelongTo()
    {
        using var game = Launch();
        var loading = SceneLoader.LoadAdditiveAsync("extra");
        game.AdvanceUntil(() => loading.IsDone);
        var (loose, made, kept) = (game.Object("Loose"), SceneObject.Create("Made"), SceneObject.Create("Kept"));
        // Without its parent this object is a root, yet it still belongs to the extra scene. The
        // made one belongs to the first scene and lasts until that is replaced.
        loose.Transform.SetParent(null);
        Stage.KeepAcrossLoads(kept);

        SceneLoader.UnloadAsync("extra");
        game.Step();
        Assert.Equal((false, true), (loose.IsAlive(), made.IsAlive()));

        SceneLoader.Load("extra");
        game.Step();
        Assert.Equal((false, true), (made.IsAlive(), kept.IsAlive()));
    }

    [Fact]
    public void WhatASceneMakesWhileItUnloadsDiesWithIt()
    {
        using var game = Launch();
        var main = game.Get<Probe>("Main");
        var made = new List<SceneObject>();
        main.Reaction = _ => made.AddRange(SceneObject.Create("Root"), SceneObject.Create("Child", main.Transform));

        game.Engine.Open("extra");

        // The reaction runs for both Disabled and Destroyed and makes two objects each time, hence
        // four results.
        Assert.Equal([false, false, false, false], made.Select(late => late.IsAlive()));
    }

    [Fact]
    public void AFailedLoadIsLoggedAndDoesNotHoldUpTheNext()
    {
        using var game = Launch();

        SceneLoader.LoadAdditiveAsync("nowhere");
        var next = SceneLoader.LoadAdditiveAsync("extra");

        game.AdvanceUntil(() => next.IsDone);
        game.ExpectError("nowhere");
    }

    [Fact]
    public void AnAsynchronousCopyArrivesInALaterFrameAndCanBeReleasedTwice()
    {
        using var game = Launch();
        SceneObject? copy = null;

        new AssetReference("templates/thing").InstantiateAsync(Vector3.One, Quaternion.Identity, made => copy = made);
        Assert.Null(copy);
        game.Step();
        Assert.Equal(Vector3.One, copy!.Transform.Position);

        AssetReference.Release(copy);
        game.Step();
        // Releasing a copy that is already destroyed must pass without an exception.
        AssetReference.Release(copy);
        Assert.False(copy.IsAlive());
    }
}
