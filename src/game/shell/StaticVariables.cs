/*
 * Names the entries of the save as constants, so that code which reads or writes a value agrees on
 * one text for it. PrefsManager passes many of them to Preferences and writes a default for those
 * that are missing at launch. A constant can be renamed freely, but changing its text leaves the
 * stored value behind under the old key.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>The keys of the save. Their spelling is part of its format.</summary>
public static class StaticVariables
{
    public const string numOfCoins = "numOfCoins";
    public const string currentLevelPrefs = "currentLevelPrefs";
    public const string AdmobUsers = "AdmobUsers";
    /// <summary>
    /// PrefsManager.CurrentLevel is stored here, not under currentLevelPrefs.
    /// </summary>
    public const string numOfUnlockedLevels = "numOfUnlockedLevels";
    public const string driveSettings = "driveSettings";
    public const string graphicsSettings = "graphicsSettings";
    public const string privacyPolicyShown = "privacyPolicyShown";
    public const string comingFromSpash = "comingFromSpash";
    public const string directGameplay = "directGameplay";
    public const string musicState = "musicState";
    public const string sfxState = "sfxState";
    public const string fuelQuantity = "fuelQuantity";
    public const string lifterUpHandShown = "lifterUpHandShown";
    public const string lifterDownHandShown = "lifterDownHandShown";
    public const string spinsAvailable = "spinsAvailable";
    public const string metaShowedFirstTime = "metaShowedFirstTime";
    public const string currentSteering = "currentSteering";
    public const string currentSpeedoMeter = "currentSpeedoMeter";
    public const string comingFromSplashPrefReal = "comingFromSplashPrefReal";
    public const string OW_TimerCount = "OW_TimerCount";
    /// <summary>
    /// The text differs from the constant's name; boost charges are saved under "RewardedNos".
    /// </summary>
    public const string Nos_ = "RewardedNos";
    public const string fromMenu = "fromMenu";
    public const string OWMode = "OWMode";
}
