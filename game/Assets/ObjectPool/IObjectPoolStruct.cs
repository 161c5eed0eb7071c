/// <summary>A pool of any kind, as <see cref="ObjectPool"/> sees it.</summary>
public interface IObjectPoolStruct
{
    /// <summary>Fills the pool in advance.</summary>
    void Spawn();
}
