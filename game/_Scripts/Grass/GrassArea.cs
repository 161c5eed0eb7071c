using BRASK._Scripts.ScriptableObjects;
using BRASK._Scripts.StateMachine;
using Managers.Vibration;

namespace BRASK._Scripts;

/// <summary>
/// A lawn on the track. The goods that its band delivers level it up, its level picks the mower that waits there,
/// and it pays for every share of its blades that is mowed.
/// </summary>
public sealed class GrassArea : AreaBase
{
    private const float OwnBladeDistance = 20f;
    private const float DeliveryPunch = 0.01f;
    private const float DeliveryPunchTime = 0.1f;
    private const float ParkingSpotCloseTime = 1f;
    private const float HandSpacingAfterMowing = 3f;
    private const float MapLingerTime = 2f;

    public bool isStartedGrassing;
    public GrassAreaData data = null!;

    /// <summary>Picks the mower; the sign shows one more.</summary>
    public int level = 1;
    public References references = new();
    public bool isUsed;
    [Transient] public SceneObject? previewGameObject;
    [Transient] public List<GrassProperties> grassAreaDataCollection = [];
    private MowerMachine? _mowerMachine;

    /// <summary>What the whole lawn pays, in equal whole parts.</summary>
    public float rewardAmount = 25f;
    public int rewardDivisions = 4;
    [Transient] public LevelSystem levelSystem = null!;
    public Band band = null!;
    public WiredEvent OnStartGrass = new();
    public WiredEvent OnEndGrass = new();
    public int totalGrassCount;
    public int currentGrassCount;
    private float lastRewardPercentage = 100f;
    private int paymentsMade;
    private int latestMowerRequest;

    /// <summary>Null until the first mower has arrived, and again once it has been given back.</summary>
    public MowerMachine? MowerMachine => _mowerMachine.IsAlive()
        ? _mowerMachine
        : _mowerMachine = previewGameObject.IsAlive() ? previewGameObject.Get<MowerMachine>() : null;

    protected override void OnCreated()
    {
        levelSystem = new LevelSystem(data.levelProgressionCurve, references.fillAmountImage);
        ShowLevel();
        FindGrassData();
    }

    protected override void OnEnabled()
    {
        band.OnFragileCollected += BandOnFragileCollected;
        levelSystem.OnLevelUp += OnLevelUp;
        ChangeOrSpawnPreviewObject();
    }

    protected override void OnDisabled()
    {
        band.OnFragileCollected -= BandOnFragileCollected;
        levelSystem.OnLevelUp -= OnLevelUp;
    }

    protected override void OnDestroyed()
    {
        if (isStartedGrassing)
            GrassManager.Instance?.StopGrassing(this);
        AssetReference.Release(previewGameObject);
    }

    public void StartGrassing()
    {
        isStartedGrassing = true;
        isUsed = true;
        VibrationManager.PlayVibrationType(HapticPreset.MediumImpact);
        GrassManager.Instance.StartGrassing(this);
        PlayerStateMachine.Instance.SetHandScale(true);

        var (cutter, interactor) = (references.grassCutter, references.grassShaderInteractor);
        Tweens.Value(cutter, () => cutter.radius, radius => cutter.radius = radius, 0f, ParkingSpotCloseTime);
        Tweens.Value(interactor, () => interactor.radius, radius => interactor.radius = radius, 0f, ParkingSpotCloseTime);

        SetMowerRunning(true);
        references.renderTerrainMap.UpdateProgress();
        OnStartGrass.Invoke();
    }

    public void StopGrassing()
    {
        isStartedGrassing = false;
        var player = PlayerStateMachine.Instance;
        player.scaleFactor = HandSpacingAfterMowing;
        player.OrderHands();
        GrassManager.Instance.StopGrassing(this);
        player.SetHandScale(false);
        SetMowerRunning(false);
        VibrationManager.PlayVibrationType(HapticPreset.SoftImpact);
        references.renderTerrainMap.SceneObject.DestroyAfter(MapLingerTime);
        OnEndGrass.Invoke();
    }

    /// <summary>Pays the next share if enough blades have fallen since the last one.</summary>
    public void CheckGrassPercentageAndReward()
    {
        if (totalGrassCount <= 0 || paymentsMade >= rewardDivisions)
            return;

        // Rounding can leave the last threshold a hair below zero, where a bare lawn would never reach it.
        float threshold = Math.Max(lastRewardPercentage - 100f / rewardDivisions, 0f);
        if ((float)currentGrassCount / totalGrassCount * 100f > threshold)
            return;

        int amount = (int)(rewardAmount / rewardDivisions);
        var writer = ObjectPool.Instance.moneyWriterObjectPool.Get();
        writer.money = amount;
        writer.UpdateMoneyUI();
        writer.Animation();
        MoneyControlManager.Instance.ChangeMoney(amount);
        lastRewardPercentage = threshold;
        paymentsMade++;
    }

    public void SetSpriteToPlaneRenderers(Sprite sprite)
    {
        foreach (var plane in references.planeRenderers)
            plane.OwnMaterial.Picture = sprite;
    }

    public void UpdateRendererTerrainMap() => references.renderTerrainMap.UpdateProgress();

    public void Increase(float xp) => levelSystem.Increase(xp);

    public Transform GetMowerCutTransform() => MowerMachine!.references.cutPosition;

    public float GetMowerCutRadius() => MowerMachine!.cutRadius;

    public void DecreaseTotalGrassCount()
    {
        currentGrassCount--;
        CheckGrassPercentageAndReward();
    }

    public void Remove(int index)
    {
        grassAreaDataCollection.RemoveAt(index);
        totalGrassCount = grassAreaDataCollection.Count;
    }

    private void FindGrassData()
    {
        grassAreaDataCollection = [];
        var blades = GrassComputeScript.Instance.grassData;
        var center = Transform.Position;
        for (int i = 0; i < blades.Count; i++)
        {
            if (Vector3.Distance(blades[i].position, center) <= OwnBladeDistance)
                grassAreaDataCollection.Add(new GrassProperties(i, blades[i]));
        }
        totalGrassCount = currentGrassCount = grassAreaDataCollection.Count;
    }

    private void BandOnFragileCollected(Fragile fragile)
    {
        Transform.CompleteTweens();
        Transform.PunchScale(new Vector3(DeliveryPunch), DeliveryPunchTime).WithEase(Ease.Linear);
        levelSystem.Increase(fragile.GetExperience());
    }

    private void OnLevelUp()
    {
        level++;
        ShowLevel();
        references.levelUpParticle?.Play();
        ChangeOrSpawnPreviewObject();
    }

    private void ShowLevel() => references.levelText.Text = $"Level {level + 1}";

    // The old mower stays until the new one is here, so a player who arrives in between has one to hold.
    private void ChangeOrSpawnPreviewObject()
    {
        if (isStartedGrassing)
            return;

        int request = ++latestMowerRequest;
        var mowers = references.assetReferenceCollection.Value;
        var spot = references.previewSpawnPoint;
        mowers[Math.Clamp(level, 0, mowers.Count - 1)].InstantiateAsync(spot.Position, spot.Rotation, mower =>
        {
            if (mower is null || request != latestMowerRequest || isStartedGrassing || !this.IsAlive())
            {
                AssetReference.Release(mower);
                return;
            }
            AssetReference.Release(previewGameObject);
            (previewGameObject, _mowerMachine) = (mower, null);
        });
    }

    private void SetMowerRunning(bool isRunning) => MowerMachine?.references.mover.Enabled = isRunning;

    /// <summary>One of the area's own blades, and its place in the field's list when the level began.</summary>
    public readonly record struct GrassProperties(int index, GrassData grassData);

    [Record]
    public sealed class References
    {
        public Label levelText = null!;
        public Image fillAmountImage = null!;
        public ParticleSystem? levelUpParticle;
        public Transform previewSpawnPoint = null!;

        /// <summary>One mower for each level; the last serves for all above it.</summary>
        public AssetReferenceCollection assetReferenceCollection = null!;
        public RenderTerrainMap renderTerrainMap = null!;
        public Renderer[] planeRenderers = [];

        /// <summary>With the interactor, keeps the grass off the waiting mower.</summary>
        public GrassCutter grassCutter = null!;
        public ShaderInteractor grassShaderInteractor = null!;

        /// <summary>Mowing ends once the player is past it.</summary>
        public Transform endCollider = null!;
    }
}
