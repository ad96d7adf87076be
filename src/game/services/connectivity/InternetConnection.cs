/*
 * Names the two results of a connection check; an unset value reads as Connected.
 */
namespace Wheelhouse.Game.Services;

public enum InternetConnection
{
    Connected,
    NotConnected,
}
