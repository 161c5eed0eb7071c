/// <summary>
/// Copies of one template, handed out again and again. A member comes back by being deactivated and is never reset:
/// whoever takes it places it.
/// </summary>
[Record]
public sealed class ObjectPoolStruct<T> : IObjectPoolStruct where T : Component
{
    public T? referenceComponent;
    public int poolSize;
    public Transform? container;

    /// <summary>Every member ever made. Nothing is removed, so it keeps the order they were made in.</summary>
    public readonly HashSet<T> generic = [];

    public void Spawn()
    {
        for (int i = 0; i < poolSize; i++)
            MakeMember();
    }

    public void AfterSpawn(T obj)
    {
        if (!container.IsAlive())
            container = ObjectPool.Instance.Transform;
        obj.Transform.SetParent(container);
        obj.SceneObject.SetActive(false);
        generic.Add(obj);
    }

    /// <summary>The first idle member, or a new one, activated.</summary>
    public T Get()
    {
        var member = FirstIdle() ?? MakeMember();
        member.SceneObject.SetActive(true);
        return member;
    }

    public void Relase(SceneObject obj)
    {
        obj.SetActive(false);
        obj.Transform.SetParent(container);
    }

    private T? FirstIdle()
    {
        foreach (var member in generic)
        {
            if (!member.SceneObject.IsActive && member.IsAlive())
                return member;
        }
        return null;
    }

    private T MakeMember()
    {
        var template = referenceComponent
            ?? throw new InvalidOperationException($"A pool of {typeof(T).Name} has no template.");
        var member = template.Instantiate();
        AfterSpawn(member);
        return member;
    }
}
