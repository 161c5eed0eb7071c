/*
 * Puts a flag, a name and a place on one row, setting the place without a count, and lets the
 * popup hide a row's content while the player's own row slides towards it.
 */
namespace Ferrolin.FakeLeaderboard.Src.UI;

/// <summary>One row of the leaderboard.</summary>
public class Item : Component
{
    [Authored] private SceneObject content = null!;
    [Authored] private Image icon = null!;
    [Authored] private Label username = null!;
    [Authored] private Counter placeCounter = null!;

    public void Initialize(PlayerInfo playerInfo, int rank)
    {
        SetPlayerInfo(playerInfo);
        SetRank(rank);
    }

    public void SetPlayerInfo(PlayerInfo playerInfo) => (icon.Sprite, username.Text) = playerInfo;

    public void SetRank(int rank) => placeCounter.SetCountQuiet(rank);

    public void SetIconColor(Color color) => icon.Color = color;

    /// <summary>
    /// Popup still reads this row's Transform as the slide's target while the content is off.
    /// </summary>
    public void HideContent() => content.SetActive(false);

    public void ShowContent() => content.SetActive(true);
}
