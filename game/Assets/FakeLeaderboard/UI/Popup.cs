/*
 * Plays a rank move: the window grows, the list scrolls, and a separate player row slides onto the
 * row that holds the new rank. Active has to run first, since it switches the object on and resets
 * the scroll; Show then fills the rows and chains the steps through completion callbacks, from
 * ResizePopup to ScrollRank, MoveAction and LastAction. The last step clears the complate flag on
 * Leaderboard, which makes CallRank ignore further moves until then.
 */
using Ferrolin.FakeLeaderboard.Src.Tween;

namespace Ferrolin.FakeLeaderboard.Src.UI;

/// <summary>The leaderboard on screen: the list scrolls past, and the player's row slides onto its new place.</summary>
public class Popup : Component
{
    private const int RowsFromEnd = 2;
    private const float Middle = 0.5f;
    private const float SlideDuration = 0.2f;

    [Authored] private LeaderBoardData data = null!;
    [Authored] private Label title = null!;
    [Authored] private Counter playerRankCounter = null!;
    [Authored] private Item playerItem = null!;
    [Authored] private SceneObject playerItemContainer = null!;
    [Authored] private Item[] allLeaders = [];
    [Authored] private Transform popup = null!;
    [Authored] private ScrollView scrollView = null!;
    [Authored] private UiRect contentRect = null!;
    private Vector3 startScale;
    public float animationStartDelay;

    /// <summary>
    /// Taken before any resize, as Hide can leave the popup at scale zero.
    /// </summary>
    protected override void OnCreated() => startScale = popup.LocalScale;

    // Hiding cuts a move short, and its row would never arrive to let the next one begin.
    protected override void OnDisabled() => AllowNextMove();

    public IEnumerator<Wait> Active()
    {
        SceneObject.SetActive(true);
        scrollView.HorizontalPosition = Middle;
        scrollView.Enabled = false;
        contentRect.Transform.LocalPosition = Vector3.Zero;
        yield return Wait.NextFrame;
    }

    public void Show(int oldRankPosition, int newRankPosition, Action? onComplete = null)
    {
        // An unchanged rank counts as up.
        bool isUp = newRankPosition <= oldRankPosition;
        title.Text = data.PopupTitle;
        // FillList puts a rival on the target row too; ShowPlayerOn replaces it with the player
        // below.
        var targetRow = FillList(newRankPosition, isUp);
        playerItemContainer.SetActive(true);
        ShowPlayerOn(playerItem, oldRankPosition, isUp);
        ShowPlayerOn(targetRow, newRankPosition, isUp);
        // The target row stays blank until the sliding row has reached it, or the player would be
        // seen twice.
        targetRow.HideContent();
        playerRankCounter.SetDuration(data.RankCounterAnimationDuration);

        if (data.PopupShowAnimationDuration > 0f)
        {
            ResizePopup(popup.LocalScale, startScale, data.PopupShowAnimationDuration, () => Travel(scrolls: true));
            return;
        }
        // With no show animation the scale is set outright, since it may still be zero from a
        // hide.
        popup.LocalScale = startScale;
        Travel(scrolls: newRankPosition != oldRankPosition);

        void Travel(bool scrolls)
        {
            scrollView.Enabled = true;
            playerRankCounter.SetCount(newRankPosition);
            // With nothing to scroll no slide follows, so the flag has to be cleared here.
            if (scrolls)
                ScrollRank(isUp, () => MoveAction(targetRow));
            else
                AllowNextMove();
        }
    }

    public void Hide(Action? onComplete = null)
    {
        // A popup that is already hidden returns without calling onComplete.
        if (!SceneObject.IsActive)
            return;
        if (data.PopupHideAnimationDuration > 0f)
            ResizePopup(popup.LocalScale, Vector3.Zero, data.PopupHideAnimationDuration, Close);
        else
            Close();

        void Close()
        {
            SceneObject.SetActive(false);
            onComplete?.Invoke();
        }
    }

    public void ScrollRank(bool isUp, Action? onComplete) => TwAnimation.Value(
        this,
        Middle,
        isUp ? 1f : 0f,
        position => scrollView.VerticalPosition = position,
        data.RankCounterAnimationDuration,
        animationStartDelay,
        onComplete);

    public void ResizePopup(Vector3 start, Vector3 target, float duration, Action? onComplete) => TwAnimation.Value(
        this, 0f, 1f, t => popup.LocalScale = Vector3.Lerp(start, target, Math.Clamp(t, 0f, 1f)), duration, 0f, onComplete);

    /// <summary>
    /// The target position is read once the scroll is over, because scrolling moves the rows.
    /// </summary>
    public void MoveAction(Item targetPlayerItem) => playerItemContainer.Transform
        .TweenPosition(targetPlayerItem.Transform.Position, SlideDuration)
        .WithEase(Ease.Linear)
        .WhenDone(() => LastAction(targetPlayerItem));

    public void LastAction(Item targetPlayerItem)
    {
        playerItemContainer.SetActive(false);
        targetPlayerItem.ShowContent();
        AllowNextMove();
    }

    private static void AllowNextMove() => Leaderboard.instance?.complate = false;

    /// <summary>Fills every row with a rival, and returns the one that has the player's rank.</summary>
    private Item FillList(int rank, bool isUp)
    {
        // With 10 rows, a rise to rank 50 takes index 2 and shows ranks 48 to 57; a rise to rank 1
        // takes index 0, so the list begins at 1. A fall to rank 50 takes index 7 and shows 43 to
        // 52. There must be at least three rows.
        int playerIndex = isUp ? Math.Clamp(rank - 1, 0, RowsFromEnd) : allLeaders.Length - 1 - RowsFromEnd;
        for (int i = 0; i < allLeaders.Length; i++)
        {
            allLeaders[i].Initialize(Leaderboard.instance!.CreatePlayerInfo(), rank - playerIndex + i);

            // A move that was cut short has left its row hidden.
            allLeaders[i].ShowContent();
        }
        return allLeaders[playerIndex];
    }

    private void ShowPlayerOn(Item row, int rank, bool isUp)
    {
        row.Initialize(new PlayerInfo(isUp ? data.RankUpSprite : data.RankDownSprite, data.PlayerName), rank);
        row.SetIconColor(isUp ? data.RankUpColor : data.RankDownColor);
    }
}
