namespace BRASK._Scripts;

/// <summary>Lays copies of a template out as its children: centred in x and y, and onwards from here in z.</summary>
public class ObjectPlacer : Component
{
    public SceneObject? objectPrefab;
    public Vector3 numberOfObjects = new(3f, 1f, 1f);
    public Vector3 spaceBetweenObjects = new(3f, 0f, 0f);
    public Vector3 offset;

    /// <summary>Lay out again at every change in edit mode.</summary>
    public bool autoUpdate;

    public override void OnEditorChange()
    {
        if (autoUpdate)
            UpdateObjects();
    }

    [EditorAction]
    public void ManuelUpdate() => UpdateObjects();

    /// <summary>Layer by layer, row by row: the wall counts its rows by this order.</summary>
    public void UpdateObjects()
    {
        if (objectPrefab is null)
        {
            Log.Error("Object prefab is not assigned!", this);
            return;
        }

        ClearObjects();
        for (float y = 0f; y < numberOfObjects.Y; y++)
        {
            for (float z = 0f; z < numberOfObjects.Z; z++)
            {
                for (float x = 0f; x < numberOfObjects.X; x++)
                    CreateObject(x, y, z);
            }
        }
    }

    public void ClearObjects()
    {
        while (Transform.Children.Count > 0)
            Transform.Children[0].SceneObject.DestroyNow();
    }

    /// <summary>Adds the copy for that place in the grid.</summary>
    public void CreateObject(float x, float y, float z)
    {
        var middle = ((numberOfObjects - Vector3.One) / 2f) with { Z = 0f };
        var copy = objectPrefab!.Instantiate(Transform);
        copy.Transform.LocalPosition = (new Vector3(x, y, z) - middle) * spaceBetweenObjects + offset;
    }
}
