/*
 * Yes makes GameManager ignore the stored level; No is the default, being zero.
 */
namespace Wheelhouse.Game.Career;

public enum TestLevel
{
    No,
    Yes,
}
