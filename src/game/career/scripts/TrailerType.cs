/*
 * Picks the trailer TrailerAttachLevel reveals on the truck; any value but container shows the
 * oiltanker.
 */
namespace Wheelhouse.Game.Career;

public enum TrailerType
{
    oilTanker,
    container,
}
