/*
 * Names the choices of upper garment for a person's look.
 */
namespace Wheelhouse.Content.People;

public enum Top
{
    TShirt,
    Stripes,
    Jacket,
    SafetyVest,
}
