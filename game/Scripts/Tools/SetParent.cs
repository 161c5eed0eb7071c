/// <summary>Gives objects new parents, one after another, from the moment it is created.</summary>
public sealed class SetParent : Component
{
    public bool active = true;
    public List<ObjectsClass> objectsClassList = [];
    public float delayForStart;

    protected override void OnCreated()
    {
        if (active)
            this.StartRoutine(SetParentObjects());
    }

    public IEnumerator<Wait> SetParentObjects()
    {
        yield return Wait.Seconds(delayForStart);

        // By index, because the list may grow during a wait.
        for (int i = 0; i < objectsClassList.Count; i++)
        {
            var entry = objectsClassList[i];
            yield return Wait.Seconds(entry.delay);
            entry.objectToBeChild.SetParent(entry.parent);
        }
    }

    [Record]
    public sealed class ObjectsClass
    {
        public Transform objectToBeChild = null!;
        public Transform? parent;

        /// <summary>Seconds to wait before this entry.</summary>
        public float delay;
    }
}
