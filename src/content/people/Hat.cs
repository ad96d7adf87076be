/*
 * Lists the headgear; None comes first, so an unset Look is bareheaded.
 */
namespace Wheelhouse.Content.People;

public enum Hat
{
    None,
    Cap,
    Beanie,
    SunHat,
    HardHat,
    Helmet,
}
