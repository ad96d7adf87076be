using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

/// <summary>The career's levels by their numbers.</summary>
public static class Career
{
    public const int LevelCount = 32;

    private static readonly Dictionary<int, Template> Levels = new()
    {
        [1] = DrivingSchool.FirstDrive,
    };

    public static IEnumerable<int> Numbers => Levels.Keys.Order();

    public static void AddTo(Catalog catalog)
    {
        foreach (var (number, level) in Levels)
        {
            catalog.Resources[GameManager.LevelResource(number)] = level;
        }
    }
}
