/// <summary>Detaches objects from their parents, one after another, from the moment it is created.</summary>
public sealed class SetUnparent : Component
{
    public List<Transform> willUnparentObjects = [];
    public float firstWaitDelay;
    public float unparentBetweenDelay;

    /// <summary>Moves each detached object to <see cref="setPosVector"/>.</summary>
    public bool setPos;
    public Vector3 setPosVector;

    protected override void OnCreated() => this.StartRoutine(SetUnparentObjects());

    public IEnumerator<Wait> SetUnparentObjects()
    {
        yield return Wait.Seconds(firstWaitDelay);
        foreach (var child in willUnparentObjects)
        {
            child.SetParent(null);
            if (setPos)
                child.Position = setPosVector;
            yield return Wait.Seconds(unparentBetweenDelay);
        }
        yield return Wait.NextFrame;
    }
}
