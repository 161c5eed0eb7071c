/// <summary>Logs every contact that its object begins.</summary>
public sealed class CollisionDebuger : Component, ITriggerListener, ICollisionListener
{
    /// <summary>
    /// Explicit implementations, so both handlers can be called only through their listener
    /// interfaces, not on a CollisionDebuger reference.
    /// </summary>
    void ITriggerListener.OnTriggerEntered(Collider other) =>
        Log.Info($"[{Name}]<color=#5fe769><b>OnTriggerEnter: {other.Name}</b> </color>");

    void ICollisionListener.OnCollisionEntered(Collider other) =>
        Log.Info($"<color=cyan><b>OnCollisionEnter: {other.Name}</b> </color>");
}
