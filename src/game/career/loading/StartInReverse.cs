/*
 * LevelControl reads this a second after spawning; Yes sets the car's Direction to 0.
 */
namespace Wheelhouse.Game.Career;

public enum StartInReverse
{
    No,
    Yes,
}
