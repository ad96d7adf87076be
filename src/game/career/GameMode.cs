/*
 * Tells apart the kinds of play that result screens branch on.
 */
namespace Wheelhouse.Game.Career;

public enum GameMode
{
    Career,
    OpenWorld,
    OW_Mission,
}
