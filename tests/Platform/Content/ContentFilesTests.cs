/*
 * Loads every path the content library lists and opens every listed scene with play switched off,
 * so a broken file throws here; a sprite must also have some non-zero channel.
 */
namespace TurfToss.Tests.Platform.Content;

public class ContentFilesTests
{
    [Fact]
    public void EveryContentFileLoads()
    {
        using var game = new TestGame(options => options with { IsPlaying = false });

        foreach (string path in ContentLibrary.Paths)
        {
            if (ContentLibrary.Load<EngineObject>(path) is Sprite sprite)
                Assert.True(sprite.Texture.Pixels.Any(channel => channel != 0), $"{path} paints nothing.");
        }
        foreach (string name in ContentLibrary.SceneNames)
            game.Engine.Open(name);
    }
}
