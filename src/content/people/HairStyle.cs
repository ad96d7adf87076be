/*
 * Lists the hair shapes; Short is the default of an unset Look.
 */
namespace Wheelhouse.Content.People;

public enum HairStyle
{
    Short,
    Quiff,
    Curls,
    Bob,
    Ponytail,
    Bun,
}
