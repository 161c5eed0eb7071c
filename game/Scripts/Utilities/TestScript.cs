using BRASK._Scripts;

/// <summary>A test bed: a spawner, a copy of its own settings, and a sort.</summary>
public sealed class TestScript : Component
{
    public SceneObject prefabToSpawn = null!;
    public Transform targetPos = null!;

    /// <summary>Seconds between spawns.</summary>
    public float frequency = 1f;

    public IEnumerator<Wait> SpawnPrefabAtTargetPos()
    {
        while (true)
        {
            prefabToSpawn.Instantiate(targetPos.Position, Quaternion.Identity);
            yield return Wait.Seconds(frequency);
        }
    }

    /// <summary>Gives the other script this one's settings.</summary>
    public void TargetTestScript(TestScript testScript)
    {
        ComponentCopyPasteHandler.Copy(this);
        ComponentCopyPasteHandler.Paste(ref testScript);
    }

    /// <summary>Sorts by rising health between two indices, both included. Equals may change places.</summary>
    public static void QuickSort(List<Enemyr> enemies, int low, int high)
    {
        while (low < high)
        {
            int pivot = Partition(enemies, low, high);
            QuickSort(enemies, low, pivot - 1);
            low = pivot + 1;
        }
    }

    /// <summary>Moves those weaker than the last one in front of it, and says where it ends up.</summary>
    public static int Partition(List<Enemyr> enemies, int low, int high)
    {
        int boundary = low;
        for (int i = low; i < high; i++)
        {
            if (enemies[i].Health >= enemies[high].Health)
                continue;
            (enemies[boundary], enemies[i]) = (enemies[i], enemies[boundary]);
            boundary++;
        }
        (enemies[boundary], enemies[high]) = (enemies[high], enemies[boundary]);
        return boundary;
    }
}
