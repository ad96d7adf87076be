/*
 * Splits skins into two kinds, each with its own save keys.
 */
namespace Wheelhouse.Game.Shell;

public enum CustomizationType
{
    steering,
    speedo,
}
