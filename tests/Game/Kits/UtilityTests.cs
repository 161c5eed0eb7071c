/*
 * Checks general helpers: vector arithmetic, filtered delegate subscriptions, weighted picks,
 * timed routines, box merging, sprite colours and a partial sort. xUnit builds the class anew for
 * each test, so each one gets a fresh small scene with a camera and two boxes, plus a settings
 * file and a striped picture, and disposes it afterwards. Timed helpers run as routines on the
 * camera's VirtualCamera and move on only when the test advances the game.
 */
namespace TurfToss.Tests.Game.Kits;

public sealed class UtilityTests : IDisposable
{
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - { name: Camera, components: [Camera, VirtualCamera] }
          - { name: Main, components: [{ BoxCollider: { size: 2 } }] }
          - { name: Other, position: [4, 0, 0], rotation: [0, 90, 0], components: [{ BoxCollider: { size: [1, 4, 6] } }] }
        """,
        ("BRASK/Game Settings.yaml", "type: GeneralSettings"),
        ("sprites/stripes.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="10" height="1">
              <rect width="2" height="1" fill="red"/><rect x="2" width="3" height="1" fill="#336699"/>
            </svg>
            """));

    private VirtualCamera Host => game.Get<VirtualCamera>("Camera");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ZeroComponentsAreLeftOutOfMeansAndDivisions()
    {
        // The zero divisor leaves its component alone: 4/2 = 2, 4 stays 4, 4/4 = 1.
        Assert.Equal(new Vector3(2f, 4f, 1f), new Vector3(4f).DivideByVector(new Vector3(2f, 0f, 4f)));
        // A zero component is not counted either: (3 + 5) / 2 = 4, but (3 + 5 + 1) / 3 = 3.
        Assert.Equal((4f, 3f), (new Vector3(3f, 5f, 0f).Mean(), new Vector3(3f, 5f, 1f).Mean()));
    }

    [Fact]
    public void AConditionalSubscriptionFiltersAndCanBeEnded()
    {
        var heard = new List<int>();
        Action? plain = null;
        Action<int>? numbered = null;
        Action hearZero = () => heard.Add(0);
        Func<bool> always = () => true;
        // The receiver is still null here, which an extension method allows; the combined delegate
        // comes back through the ref argument.
        plain.SubWith(ref plain, hearZero, always);
        numbered.SubWith(ref numbered, heard.Add, int.IsEvenInteger);
        numbered.SubWith(ref numbered, heard.Add, always);

        plain!();
        // 1 fails the even filter and is heard once, while 2 passes both subscriptions and is
        // heard twice.
        numbered!(1);
        numbered(2);
        numbered.UnSubWith(ref numbered, heard.Add, always);
        // Only the even subscription is left, so 3 is dropped and 4 is heard once.
        numbered!(3);
        numbered(4);
        numbered.UnSubWith(ref numbered, heard.Add, int.IsEvenInteger);
        plain.UnSubWith(ref plain, hearZero, always);

        Assert.Equal([0, 1, 2, 2, 4], heard);
        Assert.Equal((null, null), (plain, numbered));
    }

    /// <summary>
    /// Each digit is the weight of a, b or c. In "103" b weighs nothing and does not come up; with
    /// "000" the three letters can still all be drawn; with nothing allowed the pick falls back to
    /// the first member, a.
    /// </summary>
    [Theory]
    [InlineData("103", "abc", "ac")]
    [InlineData("000", "abc", "abc")]
    [InlineData("111", "bc", "bc")]
    [InlineData("011", "", "a")]
    public void AWeightedPickOnlyEverGivesTheseMembers(string weights, string allowed, string expected)
    {
        // With 200 draws, a letter that has a fair chance of being picked is practically certain
        // to turn up.
        var picks = Enumerable.Range(0, 200)
            .Select(_ => BraskUtilities.WeightedRandom(['a', 'b', 'c'], (char c) => weights[c - 'a'] - '0', allowed.Contains));

        Assert.Equal(expected, string.Concat(picks.Distinct().Order()));
    }

    [Fact]
    public void CountingAndZoomingTakeTheirTime()
    {
        float counted = -1f;
        Host.StartRoutine(0.LerpToValue(10, 1f, value => counted = value));
        Host.FieldOfView(40f, 1f);

        game.Advance(0.5);
        Assert.Equal(5f, counted, 0.3f);
        Assert.Equal(50f, Host.FieldOfView, 0.5f);

        // 1.1 seconds have now passed, beyond the one-second duration, so the count must have
        // landed on exactly 10.
        game.Advance(0.6);
        Assert.Equal(10f, counted);
        Assert.Equal(40f, Host.FieldOfView, 0.5f);
    }

    [Fact]
    public void ADelayedParentKeepsTheChildWhereItWas()
    {
        var (child, parent) = (game.Object("Main").Transform, game.Object("Other").Transform);
        // The new parent is both moved and turned, so keeping this world position requires the
        // child's local one to be recalculated.
        child.Position = new Vector3(1f, 2f, 3f);

        Host.StartRoutine(Extension.SetParentWithDelay(child, parent, 1f));
        game.Advance(0.9);
        Assert.Null(child.Parent);

        game.Advance(0.2);
        Assert.Same(parent, child.Parent);
        Near.Equal(new Vector3(1f, 2f, 3f), child.Position);
    }

    [Fact]
    public void AnObjectFliesToAScreenPointAndHides()
    {
        var (flier, element) = (game.Object("Main"), game.Object("Other").Transform);
        element.Position = new Vector3(Screen.Size / 2f, 0f);

        Host.StartRoutine(BraskUtilities.SendUi(flier, element, 0.5f));
        game.AdvanceUntil(() => !flier.IsActive);

        // The middle of the screen becomes a world point on the axis x = y = 0, at depth 10.
        Near.Equal(new Vector3(0f, 0f, 10f), flier.Transform.Position);
    }

    [Fact]
    public void ABoxGrowsAroundATurnedOne()
    {
        var (main, other) = (game.Get<BoxCollider>("Main"), game.Get<BoxCollider>("Other"));

        // Turned by 90 degrees about Y, the other box measures 6 x 4 x 1 and spans x from 1 to 7.
        // Joined with -1 to 1 that gives -1 to 7, hence centre 3 and width 8; the depth stays at
        // the larger 2.
        BraskUtilities.AddCollider(main, other, relative: true, removeOtherCollider: true);
        game.Step();

        Near.Equal(new Vector3(3f, 0f, 0f), main.Center);
        Near.Equal(new Vector3(8f, 4f, 2f), main.Size);
        Assert.False(other.IsAlive());
    }

    /// <summary>
    /// Of ten columns two are red, three are #336699 and five are empty. The blue wins among the
    /// painted ones, and 0x33, 0x66 and 0x99 over 255 are 0.2, 0.4 and 0.6.
    /// </summary>
    [Fact]
    public void TheDominantColourIgnoresEmptyPixels() => Assert.Equal(
        new Color(0.2f, 0.4f, 0.6f), BraskUtilities.GetDominantColor(ContentLibrary.Load<Sprite>("sprites/stripes")));

    [Fact]
    public void TheGeneralSettingsAreFoundByPath() => Assert.NotNull(GeneralSettings.Instance);

    [Fact]
    public void OnlyTheGivenStretchIsSorted()
    {
        List<Enemyr> enemies = [.. new[] { 9, 5, 1, 4, 1, 7, 0 }.Select(health => new Enemyr("Orc", health))];

        // Both bounds are inclusive: indexes 1 to 5 are sorted, while the 9 in front and the 0
        // behind keep their places.
        TestScript.QuickSort(enemies, 1, 5);

        Assert.Equal([9, 1, 1, 4, 5, 7, 0], enemies.Select(enemy => enemy.Health));
    }
}
