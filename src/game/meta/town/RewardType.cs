namespace Wheelhouse.Game.Meta;

/// <summary>How a build pad is paid.</summary>
public enum RewardType
{
    Currency,
    RewardedVideo,
}
