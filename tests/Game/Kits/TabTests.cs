/*
 * Drives a bar of three tabs through opening, hovering and tapping, and checks each tab's colour,
 * the visible page and the order of selection events. Looks and Pages boil the state down to short
 * strings: isi with 2 means that B is selected and page 2 is shown. Point moves the pointer
 * without pressing it.
 */
namespace TurfToss.Tests.Game.Kits;

public sealed class TabTests : IDisposable
{
    // The bar's first child is a picture, not a tab, and the middle tab brings styles of its own.
    private readonly TestGame game = TestGame.WithScene("""
        objects:
          - name: Canvas
            components: [ScreenCanvas]
            children:
              - name: Panel
                active: false
                children:
                  - name: Bar
                    components:
                      - TabChangeStyle:
                          tabStatuses: [{ color: "#ffffff" }, { color: "#ffff00" }, { color: "#00ff00" }]
                      - TabGroup: { objectsToSwap: [./Pages/0, ./Pages/1, ./Pages/2, ./Pages/3] }
                    children:
                      - { name: Picture, position: [0, 400, 0], components: [{ Image: { size: 100 } }] }
                      - { name: A, position: [-300, 0, 0], components: [{ Image: { size: 200 } }, { TabButton: { tabGroup: .. } }] }
                      - name: B
                        components:
                          - Image: { size: 200 }
                          - TabButton: { tabGroup: .. }
                          - TabChangeStyle:
                              tabStatuses: [{ color: "#ff0000" }, { color: "#0000ff" }, { color: "#000000" }]
                      - { name: C, position: [300, 0, 0], components: [{ Image: { size: 200 } }, { TabButton: { tabGroup: .. } }] }
                      - { name: Pages, children: [{ name: "0" }, { name: "1" }, { name: "2" }, { name: "3" }] }
          - name: Opener
            components: [{ TabPanelController: { parent: /Canvas/Panel, tabGroup: /Canvas/Panel/Bar, defualtOpenMenuIndex: 1 } }]
        """);

    private readonly List<string> events = [];

    public void Dispose() => game.Dispose();

    /// <summary>Each tab's style as a letter, from its own styles where it has them: idle, hover or selected.</summary>
    private string Looks => string.Concat(new[] { "A", "B", "C" }.Select(tab =>
    {
        // B carries its own styles, and A and C fall back to those of the bar.
        var styles = (game.Object(tab).Get<TabChangeStyle>() ?? game.Get<TabChangeStyle>("Bar")).tabStatuses;
        // A colour that matches no style gives index -1, which throws, so a tab left in a foreign
        // colour fails the test.
        return "ihs"[styles.FindIndex(style => style.color == game.Get<Image>(tab).Color)];
    }));

    /// <summary>
    /// Joins the numbers of the active pages, so two open pages would give two digits.
    /// </summary>
    private string Pages => string.Concat(
        Enumerable.Range(0, 4).Where(page => game.Object($"Pages/{page}").IsActive).Select(page => $"{page}"));

    [Fact]
    public void TheTabsPlaceAmongItsSiblingsChoosesThePageAndEachTabIsDrawnInItsOwnStyles()
    {
        // Index 1 counts tabs only and opens B. Its page is 2, because the page follows the place
        // among all the bar's children and the picture takes place 0.
        game.Get<TabPanelController>("Opener").OpenTabMenu();
        foreach (string tab in new[] { "A", "B", "C" })
        {
            // Added after the menu is opened, yet +B is still heard: the first selection happens
            // in the frames that follow.
            game.Get<TabButton>(tab).onTabSelected.AddListener(() => events.Add($"+{tab}"));
            game.Get<TabButton>(tab).onTabDeSelected.AddListener(() => events.Add($"-{tab}"));
        }
        game.Step(2);
        Assert.Equal(("isi", "2"), (Looks, Pages));

        Point("A");
        Assert.Equal("hsi", Looks);
        // Hovering over the selected tab must leave it drawn as selected, while A returns to idle.
        Point("B");
        Assert.Equal("isi", Looks);

        game.Tap(game.Object("A").Transform.Position.AsVector2());
        Assert.Equal(("sii", "1"), (Looks, Pages));
        // Tapping the selected tab again deselects and reselects it, which gives the closing -A
        // and +A.
        game.Tap(game.Object("A").Transform.Position.AsVector2());

        Assert.Equal(["+B", "-B", "+A", "-A", "+A"], events);
    }

    private void Point(string tab)
    {
        game.Engine.Input.MovePointer(game.Object(tab).Transform.Position.AsVector2());
        // The tabs react to the pointer only as frames run.
        game.Step(2);
    }
}
