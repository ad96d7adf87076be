namespace Wheelhouse.Game.Shell;

/// <summary>Which skins the save says the player has. Ownership never goes back.</summary>
public static class OwnedSkins
{
    public static bool Has(CustomizationType type, int index) => Preferences.GetInt(KeyOf(type, index)) != 0;

    public static void Add(CustomizationType type, int index) => Preferences.SetInt(KeyOf(type, index), 1);

    /// <summary>Gives every skin after the first its key in the save.</summary>
    public static void WriteMissing(CustomizationType type, int count)
    {
        for (var index = 1; index < count; index++)
        {
            if (!Preferences.HasKey(KeyOf(type, index)))
            {
                Preferences.SetInt(KeyOf(type, index), 0);
            }
        }
    }

    private static string KeyOf(CustomizationType type, int index) =>
        type == CustomizationType.steering ? $"steering{index}" : $"speedometer{index}";
}
