/*
 * Numbers the rewards that Data_QX looks up; None, the default, has no entry there and pays
 * nothing.
 */
namespace Wheelhouse.Game.Services;

/// <summary>What a rewarded ad pays.</summary>
public enum RewardKind
{
    None = 0,
    DoubleLevelReward = 1,
    DoubleGift = 3,
    Spin = 4,
    Coins = 5,
    MetaBuild = 6,
    StoreSkin = 7,
    LevelCompleteSkin = 8,
    SkipLevel = 9,
    DriveVehicle = 10,
    Nos = 11,
}
