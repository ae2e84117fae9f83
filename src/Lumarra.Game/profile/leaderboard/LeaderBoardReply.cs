/*
 * Carries three leaderboard views with the player's rank in each; lists and their entries may be
 * null.
 */
namespace Lumarra;

public sealed class LeaderBoardReply
{
    public int globalRank;
    public int countryRank;
    public int friendsRank;
    public string? countryCode;
    public PlayerScore?[]? global;
    public PlayerScore?[]? country;
    public PlayerScore?[]? friends;
    public PlayerScore? player;
}
