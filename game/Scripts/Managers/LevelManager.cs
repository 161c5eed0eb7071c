/*
 * Turns a saved level number into a loaded scene with a player in it. SetLevel destroys the last
 * level's objects, stops the confetti and calls Spawn, which picks a scene name, unloads the
 * previous scene and asks LevelLoader for the new one. The rest waits for OnLevelLoaded, which
 * writes the label, gives the grass areas their pictures and creates the player. The methods that
 * step or jump to another level store the number through TrySaveLevel first, and SetLevel then
 * works from the stored field.
 */
using BRASK._Scripts;
using BRASK._Scripts.LevelLoader;
using BraskGames.Extensions;

/// <summary>
/// Keeps the saved level, loads its scene beside the game scene and puts the player in it. Past the end of the list
/// the scenes come from a shuffle bag, while the level's number keeps growing.
/// </summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const string LevelKey = "Level";

    [Transient] public List<SceneObject> currentLevelObjectsList = [];
    public ObjectCollection? sceneCollections;
    private string currentSceneName = "";
    public SceneObject? currentLevel;
    [Transient] public SceneObject? player;
    public SceneObject? playerPrefab;

    /// <summary>Counts from 0, one less than the number on the label.</summary>
    [Transient] public int level;
    public FlexVariable<List<string>> shuffledLevel = new() { Value = [] };
    public int shuffledLevelStart;

    /// <summary>The first position that is no longer in the bag's range.</summary>
    public int shuffledLevelEnd;

    protected override void OnCreated() => level = Math.Max(Preferences.GetInt(LevelKey), 0);

    protected override void OnStarted() => SetLevel();

    public void SetLevel()
    {
        ResetLevel();
        ConfettiManager.Instance.Stop();
        Spawn();
    }

    public void NextLevel()
    {
        GameManager.Instance.SetInitializeValues();
        CanvasManager.Instance.OnPlayerReset();
        IncreaseLevel();
        SetLevel();
    }

    public void PreviousLevel()
    {
        if (DecreaseLevel())
            SetLevel();
    }

    /// <summary>Jumps to the level with that number on its label.</summary>
    public void SetLevelWithInput(int setLevel)
    {
        if (TrySaveLevel(setLevel - 1L))
            SetLevel();
    }

    public bool IncreaseLevel() => TrySaveLevel(level + 1L);

    public bool DecreaseLevel() => TrySaveLevel(level - 1L);

    public void ResetLevel() => ResetList(currentLevelObjectsList);

    public void ResetList(List<SceneObject> list)
    {
        list.ForEach(Destruction.Destroy);
        list.Clear();
    }

    public void Spawn()
    {
        if (sceneCollections is not { Value.Count: > 0, objectsName: var names })
        {
            Log.Error("<color=orange><b>(!) Couldn't find level in the Level List.</b> </color>");
            return;
        }

        // With 5 names, levels 0 to 4 use the list in order and level 5 is the first to draw from
        // the bag. An index outside the list gives null, which is caught below.
        string? sceneName = names.ElementAtOrDefault(level < names.Count ? level : GetShuffledLevelIndex());
        if (string.IsNullOrEmpty(sceneName))
        {
            Log.Error("Scene object is null or empty");
            return;
        }

        // Unloading goes by name and comes first, since a replayed level can load a scene of the
        // same name.
        if (currentSceneName.Length > 0)
            SceneLoader.UnloadAsync(currentSceneName);
        LevelLoader.Instance.LoadLevel(sceneName, OnLevelLoaded);
        currentSceneName = sceneName;
    }

    /// <summary>
    /// Takes a long so that stepping past int.MaxValue is refused instead of wrapping round. At
    /// level 0 a step down passes -1, logs that there is no level 0 and changes nothing.
    /// </summary>
    private bool TrySaveLevel(long index)
    {
        if (index is < 0 or > int.MaxValue)
        {
            Log.Warning($"There is no level {index + 1}.");
            return false;
        }
        level = (int)index;
        Preferences.SetInt(LevelKey, level);
        return true;
    }

    private int GetShuffledLevelIndex()
    {
        var names = sceneCollections!.objectsName;
        var bag = shuffledLevel.Value;
        // Clamp throws if the upper bound is below 1, so this relies on Spawn having checked that
        // the collection has entries.
        shuffledLevelEnd = Math.Clamp(shuffledLevelEnd, 1, sceneCollections.Value.Count);
        if (bag.Count == 0)
        {
            // Start 2 and end 5 give positions 2, 3 and 4; a range with nothing in it falls back
            // to the whole list.
            var range = names.Take(shuffledLevelEnd).Skip(shuffledLevelStart);
            bag.AddRange(range.Any() ? range : names);
            Log.Info($"<color=orange><b>{bag.Count}</b></color>", SceneObject);
        }

        string drawn = bag.ElementAtOrDefault(GameRandom.Between(0, bag.Count)) ?? "";
        bag.Remove(drawn);
        shuffledLevel.SaveManually();
        // A saved name that has left the list gives -1, which Spawn reports as an empty name. It
        // is already out of the bag, so it does not block the next draw.
        return names.IndexOf(drawn);
    }

    private void OnLevelLoaded()
    {
        CanvasManager.Instance.levelText.Text = $"Level {level + 1L}";
        DealGroundPictures();
        if (playerPrefab is null)
            return;

        player = playerPrefab.Instantiate(Vector3.Zero, playerPrefab.Transform.Rotation);
        player.SetActive(true);
        // Listed so that the next ResetLevel destroys it.
        currentLevelObjectsList.Add(player);
    }

    /// <summary>No two grass areas get the same picture while the level's pictures last.</summary>
    private void DealGroundPictures()
    {
        var settings = GeneralGameSettings.Instance;
        var entries = settings.levelGrassAreaSprites;
        var source = entries.Count > 0 ? entries[level % entries.Count].sprites : [];
        // A copy, so that dealing does not empty the list in the settings. With pictures A and B,
        // a third area gets one of them again.
        var undealt = source.ToList();
        foreach (var area in Stage.FindAll<GrassArea>())
        {
            if (source.Count == 0)
            {
                Log.Error("Error: Both Sprite lists are empty!", settings);
                continue;
            }
            var sprite = (undealt.Count > 0 ? undealt : source).GetRandomElement()!;
            area.SetSpriteToPlaneRenderers(sprite);
            area.UpdateRendererTerrainMap();
            undealt.Remove(sprite);
        }
    }
}
