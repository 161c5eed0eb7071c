/*
 * Feeds experience into a LevelSystem built on a hand-made requirement curve, then checks the
 * reported fractions, the level-ups and what is left over. A second test gives it numbers that
 * could keep a subtracting loop running forever.
 */
namespace TurfToss.Tests.Game.Run;

public class LevelSystemTests
{
    /// <summary>
    /// In the second row 15 points against 10 report 1.5, and the 5 left over report 0.5: level 2
    /// is still measured against 10, not the 40 at key 2.
    /// </summary>
    [Theory]
    [InlineData(10f, 25f, 3, new[] { 2.5f, 1.5f, 0.5f })]
    [InlineData(40f, 15f, 2, new[] { 1.5f, 0.5f })]
    public void SurplusCarriesOverAndEachLevelIsReported(float secondRequirement, float xp, int level, float[] fractions)
    {
        var system = new LevelSystem(new Curve(new CurveKey(1f, 10f), new CurveKey(2f, secondRequirement)));
        var reported = new List<float>();
        int levelUps = 0;
        system.OnXPChanged += reported.Add;
        system.OnLevelUp += () => levelUps++;

        system.Increase(xp);

        Assert.Equal(fractions, reported);
        Assert.Equal((level, level - 1, 5f), (system.Level, levelUps, system.CurrentXP));
    }

    /// <summary>
    /// Subtracting 0, or taking 10 from infinity or 1e30, never brings a float down, so these
    /// inputs must end with no experience left.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f)]
    [InlineData(-3f, 5f)]
    [InlineData(10f, float.PositiveInfinity)]
    [InlineData(10f, float.NaN)]
    [InlineData(10f, 1e30f)]
    public void NoRequirementOrExperienceHangsTheLoop(float requirement, float xp)
    {
        var system = new LevelSystem(new Curve(new CurveKey(0f, requirement)));

        system.Increase(xp);

        Assert.Equal(0f, system.CurrentXP);
    }
}
