/*
 * Holds the authored settings that the leaderboard and its popup read through properties, and
 * makes up rivals from them. CreatePlayerInfo pairs a random name with a random flag, splitting
 * the name text the first time it is needed. The parsed names stay in memory, so later calls only
 * draw.
 */
namespace Ferrolin.FakeLeaderboard.Src;

/// <summary>The leaderboard's made-up rivals, its looks and how far a rank moves. Upper bounds are excluded.</summary>
[AssetMenu("Ferrolin/FakeLeaderboard/LeaderBoardData", "LeaderBoardData")]
public class LeaderBoardData : DataAsset
{
    [Authored] private string playerName = "";
    [Authored] private TextFile usernamesText = null!;
    [Authored] private List<Sprite> countries = [];

    [Authored] private string popupTitle = "";
    [Authored] private Sprite rankUpSprite = null!;
    [Authored] private Color rankUpColor = Color.White;
    [Authored] private Sprite rankDownSprite = null!;
    [Authored] private Color rankDownColor = Color.White;
    [Authored] private float rankCounterAnimationDuration = 0f;
    [Authored] private float popupAppearDuration = 0f;
    [Authored] private float popupDisappearDuration = 0f;

    [Authored] private int minInitialRankPosition = 0;
    [Authored] private int maxInitialRankPosition = 0;
    /// <summary>
    /// Read with the maximum as a half-open range: 3 and 6 give a move of 3, 4 or 5 places, in
    /// either direction.
    /// </summary>
    [Authored] private int minRankDecrement = 0;
    [Authored] private int maxRankDecrement = 0;

    private string[] _usernames = [];

    public string PlayerName => playerName;
    public string PopupTitle => popupTitle;
    public Sprite RankUpSprite => rankUpSprite;
    public Color RankUpColor => rankUpColor;
    public Color RankDownColor => rankDownColor;
    public Sprite RankDownSprite => rankDownSprite;
    public int MinInitialRank => minInitialRankPosition;
    public int MaxInitialRank => maxInitialRankPosition;
    public int MinRankStep => minRankDecrement;
    public int MaxRankStep => maxRankDecrement;
    public float RankCounterAnimationDuration => rankCounterAnimationDuration;
    public float PopupShowAnimationDuration => popupAppearDuration;
    public float PopupHideAnimationDuration => popupDisappearDuration;

    public PlayerInfo CreatePlayerInfo()
    {
        if (_usernames.Length == 0)
            InitializeUsernames();
        // Name and flag are drawn independently, so rivals can repeat. Both lists need at least
        // one entry.
        string name = _usernames[GameRandom.Between(0, _usernames.Length)];
        return new PlayerInfo(countries[GameRandom.Between(0, countries.Count)], name);
    }

    /// <summary>
    /// Splits at line feeds; trimming also removes the carriage return of a Windows line ending,
    /// and blank lines yield no name.
    /// </summary>
    public void InitializeUsernames() =>
        _usernames = usernamesText.Text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
}
