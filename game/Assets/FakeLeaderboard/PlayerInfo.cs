namespace Ferrolin.FakeLeaderboard.Src;

/// <summary>What a leaderboard row shows: a flag, or the player's own arrow, and a name.</summary>
public readonly record struct PlayerInfo(Sprite Country, string Username);
