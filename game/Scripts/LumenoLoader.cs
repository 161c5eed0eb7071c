/// <summary>Starts the publisher's SDK and, once that is ready, moves on from the loader scene to the game.</summary>
public sealed class LumenoLoader : Component
{
    protected override void OnCreated()
    {
        Publisher.AddReadyListener(OnPublisherReady);
        Publisher.Initialize();
    }

    private static void OnPublisherReady() => SceneLoader.Load(Stage.ActiveScene.BuildIndex + 1);
}
