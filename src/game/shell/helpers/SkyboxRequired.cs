/*
 * Three skybox choices with fixed numbers, so reordering them changes no value.
 */
namespace Wheelhouse.Game.Shell;

public enum SkyboxRequired
{
    city = 0,
    desert = 1,
    offroad = 2,
}
