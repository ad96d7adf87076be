/*
 * Lists what covers the legs; Trousers is the default of an unset Look.
 */
namespace Wheelhouse.Content.People;

public enum Legwear
{
    Trousers,
    Shorts,
    Skirt,
}
