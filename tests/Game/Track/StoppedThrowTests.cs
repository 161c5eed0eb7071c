using BRASK._Scripts;
using BRASK._Scripts.Fire;
using static TurfToss.Tests.Game.Track.TestTrack;
using Thrown = BRASK._Scripts.Throwable.Throwable;

namespace TurfToss.Tests.Game.Track;

public class StoppedThrowTests
{
    private const float TargetZ = 20f;

    // A thrown ball's radius, and some room for a flight that ends in the target's far half.
    private const float Clearance = 0.4f;
    private const float Depth = 1.5f;

    [Theory]
    [InlineData("Normal", false, 1f)]
    [InlineData("Wood", true, 5f)]
    [InlineData("Chain", false, 5f)]
    [InlineData("Bolt", true, 1f)]
    public void NoThrowGetsThroughAGate(string kind, bool sweeps, float timeScale)
    {
        string row = Row($"{kind} Range 1 1");
        using var track = new TestTrack(sweeps ? row.Replace("gateTypeList", "isMovable: true, gateTypeList") : row);
        var gate = Stage.Find<Gate>()!;
        float halfWidth = gate.Get<BoxCollider>()!.Size.X / 2f;

        int passed = ThrowHardAtWhileItStands(track, gate, halfWidth, timeScale);

        Assert.Equal(0, passed);
        Assert.True(gate.currentValue > 20f, "The gate was hit over and over.");
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(5f)]
    public void NoThrowGetsThroughAShelfWhileItStands(float timeScale)
    {
        using var track = new TestTrack(At("shelf", 0f, TargetZ));
        var shelf = Stage.Find<FragileHolder>()!;
        float halfWidth = shelf.Get<BoxCollider>()!.Size.X / 2f;

        int passed = ThrowHardAtWhileItStands(track, shelf, halfWidth, timeScale);

        Assert.Equal(0, passed);
        Assert.False(shelf.IsAlive(), "Every good was flung.");
    }

    /// <summary>
    /// Throws at the highest rate and range from a standing rig, and counts the throws that get behind the target in
    /// front of it and are still there a frame later: a contact is found in the physics step after the move.
    /// </summary>
    private static int ThrowHardAtWhileItStands(TestTrack track, Component target, float halfWidth, float timeScale)
    {
        track.Run();
        track.Game.Step(5);
        Player.references.mover.speed = 0f;
        FireData.Instance.extraRange = 100f;
        FireData.Instance.AddExtraRate(100f);
        FireData.Instance.OnFireDataUpgraded!.Invoke();
        GameTime.Scale = timeScale;

        var (lastZ, crossed, passed) = (new Dictionary<Thrown, float>(), new List<Thrown>(), new HashSet<Thrown>());
        for (int frame = 0; frame < 240 && target.IsAlive(); frame++)
        {
            track.Game.Step();
            passed.UnionWith(crossed.Where(thrown => thrown.IsAlive() && target.IsAlive()));
            crossed.Clear();
            foreach (var thrown in Stage.FindAll<Thrown>())
            {
                var at = thrown.Transform.Position;
                bool wasInFront = !lastZ.TryGetValue(thrown, out float z) || z <= TargetZ + Depth;
                if (wasInFront && at.Z > TargetZ + Depth && Math.Abs(at.X - target.Transform.Position.X) < halfWidth - Clearance)
                    crossed.Add(thrown);
                lastZ[thrown] = at.Z;
            }
        }
        return passed.Count;
    }
}
