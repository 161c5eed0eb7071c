/*
 * Fills the effect pools once, when the singleton is created, and then keeps its object across
 * scene loads. Init goes through the fields and has every value that is an IObjectPoolStruct make
 * its copies, all inactive. Other code then calls Get on a pool field for an active member, and
 * gives it back with Relase or by deactivating it. A pool without a living container parents its
 * new members to this object.
 */
using BRASK._Scripts;

/// <summary>
/// The pools of short-lived effects, kept across scene loads. A new public pool field is filled like the others.
/// </summary>
public sealed class ObjectPool : Singleton<ObjectPool>
{
    public List<IObjectPoolStruct> ObjectPools = [];

    [Authored]
    private string documentation =
        "ObjectPool.Instance.ExamplePool.Get(); \nObjectPool.Instance.ExamplePool.Relase(gameObject);";

    public ObjectPoolStruct<Transform> ExampleEnemy = new();
    public ObjectPoolStruct<Transform> ExampleBossEnemy = new();
    public ObjectPoolStruct<Transform> ExamplePool = new();
    public EngineObject? ObjectPoolVariables;
    public ObjectPoolStruct<ParticleSystem> grassParticlePool = new();
    public ObjectPoolStruct<ParticleRenderer> grassParticleRendererPool = new();
    public ObjectPoolStruct<GrassCutter> grassCutterObjectPool = new();
    public ObjectPoolStruct<ParticleSystem> obstacleDestroyParticlePool = new();
    public ObjectPoolStruct<ParticleSystem> gateCollectParticlePool = new();
    public ObjectPoolStruct<ParticleSystem> moneyCollectParticlePool = new();
    public ObjectPoolStruct<ParticleSystem> hitParticlePool = new();
    public ObjectPoolStruct<MoneyWriter> moneyWriterObjectPool = new();
    public ObjectPoolStruct<ParticleSystem> potSplashParticlePool = new();
    public ObjectPoolStruct<ParticleSystem> hit2ParticlePoll = new();

    protected override void OnCreated() => Init();

    private void Init()
    {
        FindInterfacesAndSet();
        Stage.KeepAcrossLoads(SceneObject);
    }

    private void FindInterfacesAndSet()
    {
        foreach (var field in FieldModel.FieldsOf(GetType()))
        {
            // Fields of other kinds fail the type test and are passed over. A pool with a size
            // above zero but no template throws here and stops the fields after it from being
            // filled; a size of zero needs no template.
            if (field.Get(this) is IObjectPoolStruct pool)
                pool.Spawn();
        }
    }
}
