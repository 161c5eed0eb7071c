namespace TurfToss.Platform.Scenes;

/// <summary>A named place in a scene that carries components. Outside any scene it is a template, and never wakes.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private Scene? homeAsRoot;

    internal SceneObject(string name)
    {
        Name = name;
        Transform = new Transform { SceneObject = this };
        components.Add(Transform);
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/> for whether it takes part.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInScene { get; private set; }

    /// <summary>Destruction has been asked for, of this object or one above it, and comes at the end of the frame.</summary>
    public bool AwaitsDestruction => IsDoomed || Transform.Parent?.SceneObject.AwaitsDestruction == true;

    public Scene? Scene => Transform.Parent is { } parent ? parent.SceneObject.Scene : homeAsRoot;

    public IReadOnlyList<Component> Components => components;

    internal bool IsDoomed { get; set; }

    /// <summary>Changes at every deactivation, which is how a routine knows that its host went away meanwhile.</summary>
    internal int Deactivations { get; private set; }

    /// <summary>Makes an empty object under the parent, or else in the active scene.</summary>
    public static SceneObject Create(string name, Transform? parent = null)
    {
        var created = new SceneObject(name);
        created.Place(parent, Stage.ActiveScene);
        Activation.Settle(created);
        return created;
    }

    public void SetActive(bool active)
    {
        if (active == IsActive || IsDestroyed)
            return;
        IsActive = active;
        Activation.Settle(this);
    }

    /// <summary>Adds a component, letting <paramref name="setUp"/> fill its fields before any hook runs.</summary>
    public T Add<T>(Action<T>? setUp = null) where T : Component, new()
    {
        var component = (T)Attach(new T());
        setUp?.Invoke(component);
        if (IsActiveInScene)
        {
            ComponentIndex.Add(component);
            component.CreateOnce();
            component.SettleRunning();
        }
        return component;
    }

    /// <summary>The first component of the class or interface on this object.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or its active descendants, depth first.</summary>
    public T? GetInChildren<T>() where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in Transform.ChildList)
        {
            if (child.SceneObject.IsActive && child.SceneObject.GetInChildren<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Every match on this object and its descendants, depth first.</summary>
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(found => found.components.OfType<T>())];

    /// <summary>The first match on this object or the nearest one above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public IEnumerable<SceneObject> SelfAndDescendants(bool includeInactive = true) => Transform.ChildList
        .Where(child => includeInactive || child.SceneObject.IsActive)
        .SelectMany(child => child.SceneObject.SelfAndDescendants(includeInactive))
        .Prepend(this);

    /// <summary>Calls the running listeners here. As with hooks, an exception is logged and the frame goes on.</summary>
    internal void Tell<TListener, TNews>(TNews news, Action<TListener, TNews> tell)
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not ({ IsRunning: true } component and TListener listener))
                continue;
            try
            {
                tell(listener, news);
            }
            catch (Exception failure)
            {
                Log.Error(failure, component);
            }
        }
    }

    /// <summary>Adds a component without waking it.</summary>
    internal Component Attach(Component component)
    {
        component.SceneObject = this;
        component.Hooks = HookRunner.HooksOf(component.GetType());
        components.Add(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Moves the object under a parent or, without one, to the top of a scene. Wakes nothing.</summary>
    internal void Place(Transform? parent, Scene? scene)
    {
        homeAsRoot?.RootList.Remove(this);
        homeAsRoot = parent is null ? scene : null;
        homeAsRoot?.RootList.Add(this);
        Transform.Link(parent);
    }

    internal bool ShouldBeActive() =>
        IsActive && !IsDestroyed && (Transform.Parent?.SceneObject.IsActiveInScene ?? homeAsRoot is not null);

    internal void MarkActiveInScene(bool active)
    {
        IsActiveInScene = active;
        if (!active)
            Deactivations++;
    }
}
