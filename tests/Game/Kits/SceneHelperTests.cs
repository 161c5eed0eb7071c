/*
 * Tests small scene components that follow, turn or change parents, and the pile settings' editor
 * check. Each scene test builds a tiny scene of its own, lets the components take their starting
 * state, then moves the target or lets time pass and compares where things ended up.
 */
namespace TurfToss.Tests.Game.Kits;

public sealed class SceneHelperTests
{
    /// <summary>
    /// In the first row the offset of 9 is replaced by the starting difference, which is zero, and
    /// a lerp value of 2 does not overshoot. In the second the y axis is switched off and stays at
    /// 0. In the last the follower does not move at all.
    /// </summary>
    [Theory]
    [InlineData("lerpValue: 2, updateMethod: 1, followOffset: [9, 9, 9]", 4, 10)]
    [InlineData("lerpValue: 0.5, y: false", 4, 0)]
    [InlineData("followOffset: [1, 0, 0]", 6, 10)] // The first step comes before the offset is taken, so it counts twice.
    [InlineData("updateMethod: 2", 0, 0)]
    public void AFollowerEndsUpWhereItsSettingsSay(string settings, float x, float y)
    {
        // With two dollar signs only double braces insert a value, so the single braces of the
        // scene text stay as they are.
        using var game = TestGame.WithScene($$"""
            objects:
              - { name: Target }
              - { name: Follower, components: [{ BasicFollowToTarget: { target: /Target, {{settings}} } }] }
            """);
        // The offset has to be taken while the target is still at the origin; moving it earlier
        // would change the difference.
        game.Step(3);

        game.Object("Target").Transform.Position = new Vector3(4f, 10f, 0f);
        game.Advance(1);

        Near.Equal(new Vector3(x, y, 0f), game.Object("Follower").Transform.Position);
    }

    [Fact]
    public void ATurnIsCopiedOnTheChosenAxisWithTheStartingDifference()
    {
        using var game = TestGame.WithScene("""
            objects:
              - { name: Target }
              - { name: Vane, rotation: [0, 10, 0], components: [{ BasicRotateToTarget: { target: /Target, y: true } }] }
            """);
        // The vane notes its starting difference of 10 degrees in this frame. The target's 30 then
        // gives 40, and its turn of 20 about x is ignored.
        game.Step();

        game.Object("Target").Transform.EulerAngles = new Vector3(20f, 30f, 0f);
        game.Step();

        Near.Equal(new Vector3(0f, 40f, 0f), game.Object("Vane").Transform.EulerAngles, 0.01f);
    }

    [Fact]
    public void ObjectsChangeParentsOneAfterAnother()
    {
        using var game = TestGame.WithScene("""
            objects:
              - name: Old
                children: [{ name: A }, { name: B }]
                components:
                  - SetUnparent:
                      { willUnparentObjects: [./A, ./B], firstWaitDelay: 1, unparentBetweenDelay: 1,
                        setPos: true, setPosVector: 3 }
                  - SetParent: { active: false, objectsClassList: [{ objectToBeChild: ./A, parent: /New }] }
              - name: New
                position: [5, 0, 0]
                components:
                  - SetParent: { delayForStart: 2, objectsClassList: [{ objectToBeChild: /Old/A, parent: ., delay: 1 }] }
            """);
        var (a, b) = (game.Object("A").Transform, game.Object("B").Transform);
        var seen = new List<string>();

        for (int i = 0; i < 4; i++)
        {
            // Looks at 0.5, 1.5, 2.5 and 3.5 seconds, midway between the changes: A leaves at 1, B
            // at 2, and A joins New at 2 + 1 = 3. The inactive SetParent must not move A earlier.
            game.Advance(i == 0 ? 0.5 : 1);
            seen.Add($"{a.Parent?.Name}/{b.Parent?.Name}");
        }

        Assert.Equal(["Old/Old", "/Old", "/", "New/"], seen);
        // A was put at 3, 3, 3 on release and keeps that world position under New, although New
        // stands at x 5.
        Near.Equal(new Vector3(3f), a.Position);
    }

    [Fact]
    public void EditingThePileKeepsThePoolLargeEnough()
    {
        var settings = new MoneySettings { horizontalAmount = 3, verticalAmount = 3, forwardAmount = 3, spawnAmount = 10 };

        settings.OnEditorChange();

        // 3 x 3 x 3 places need 27 pieces, so the amount of 10 is raised to match.
        Assert.Equal((27, "Total pos amount is 27"), (settings.spawnAmount, settings.Info));
    }
}
