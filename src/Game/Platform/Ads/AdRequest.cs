namespace TacticStrike.Game;

/// <summary>What an ad is asked for with: its space id and, for a rewarded video, the reward's name and count.</summary>
public sealed class AdRequest
{
    public AdRequest(int spaceId, string? rewardName = null, int rewardAmount = 0)
    {
        SpaceId = spaceId;
        RewardName = rewardName;
        RewardAmount = rewardAmount;
    }

    public int SpaceId { get; }
    public string? RewardName { get; }
    public int RewardAmount { get; }
}
