namespace Wheelhouse.Game.Shell;

/// <summary>Writes the save's missing defaults at launch, and gives typed access to the values used most.</summary>
public sealed class PrefsManager : Component
{
    /// <summary>How many dashboard skins there are of each kind. A stored index outside them reads as 0.</summary>
    public const int SkinCount = 6;

    private static readonly (string Key, int Value)[] Defaults =
    [
        (StaticVariables.numOfCoins, 0),
        (StaticVariables.currentLevelPrefs, 1),
        (StaticVariables.driveSettings, 1),
        (StaticVariables.graphicsSettings, 2),
        (StaticVariables.privacyPolicyShown, 0),
        (StaticVariables.numOfUnlockedLevels, 1),
        (StaticVariables.musicState, 1),
        (StaticVariables.sfxState, 1),
        (StaticVariables.fuelQuantity, 100),
        (StaticVariables.lifterUpHandShown, 0),
        (StaticVariables.lifterDownHandShown, 0),
        (StaticVariables.spinsAvailable, 10),
        (StaticVariables.metaShowedFirstTime, 0),
        (StaticVariables.currentSteering, 0),
        (StaticVariables.currentSpeedoMeter, 0),
    ];

    /// <summary>
    /// The balance. Change it with <see cref="AddCoins"/>, which cannot overflow. A stored balance below nothing, which
    /// only an edited or damaged save holds, reads as nothing.
    /// </summary>
    public static int PlayerCoins
    {
        get => Math.Max(0, Preferences.GetInt(StaticVariables.numOfCoins));
        set => SetAndSave(StaticVariables.numOfCoins, value);
    }

    /// <summary>1 for a player who gets the organic interstitial frequency.</summary>
    public static int AdmobUsers
    {
        get => Preferences.GetInt(StaticVariables.AdmobUsers);
        set => SetAndSave(StaticVariables.AdmobUsers, value);
    }

    /// <summary>How many play-time reports have been sent.</summary>
    public static int Ow_TimerCount
    {
        get => Preferences.GetInt(StaticVariables.OW_TimerCount);
        set => SetAndSave(StaticVariables.OW_TimerCount, value);
    }

    /// <summary>The career level that is played next. It has already advanced while the result screen shows.</summary>
    public static int CurrentLevel
    {
        get => Preferences.GetInt(StaticVariables.numOfUnlockedLevels, 1);
        set => SetAndSave(StaticVariables.numOfUnlockedLevels, value);
    }

    public static int MetaShowedFirstTime
    {
        get => Preferences.GetInt(StaticVariables.metaShowedFirstTime);
        set => SetAndSave(StaticVariables.metaShowedFirstTime, value);
    }

    public static int CurrentSteeringImage
    {
        get => SkinIndex(StaticVariables.currentSteering);
        set => SetAndSave(StaticVariables.currentSteering, value);
    }

    public static int CurrentSpeedoMeterImage
    {
        get => SkinIndex(StaticVariables.currentSpeedoMeter);
        set => SetAndSave(StaticVariables.currentSpeedoMeter, value);
    }

    /// <summary>1 while the level-start analytics of this run's first level are still owed.</summary>
    public static int ComingFromSplashReal
    {
        get => Preferences.GetInt(StaticVariables.comingFromSplashPrefReal);
        set => SetAndSave(StaticVariables.comingFromSplashPrefReal, value);
    }

    /// <summary>Boost charges. They change mid-drive, so they wait for the next save. A stored count below none reads as none.</summary>
    public static int Nos
    {
        get => Math.Max(0, Preferences.GetInt(StaticVariables.Nos_, 2));
        set => Preferences.SetInt(StaticVariables.Nos_, value);
    }

    /// <summary>Adds to the balance, which stops at the largest value it can hold, and returns the new balance.</summary>
    public static int AddCoins(int amount) => PlayerCoins = int.CreateSaturating((long)PlayerCoins + amount);

    public static void MakePrefs()
    {
        foreach (var (key, value) in Defaults)
        {
            if (!Preferences.HasKey(key))
            {
                Preferences.SetInt(key, value);
            }
        }

        Preferences.SetInt(StaticVariables.comingFromSpash, 1);
        ComingFromSplashReal = 1;
    }

    protected override void OnFirstFrame() => MakePrefs();

    private static int SkinIndex(string key) => Preferences.GetInt(key) is >= 0 and < SkinCount and var index ? index : 0;

    private static void SetAndSave(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Save();
    }
}
