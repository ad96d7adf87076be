/*
 * Starts a ping to an address; the caller watches the returned Ping for its result.
 */
namespace Wheelhouse.Kits.Services;

public interface IPinger
{
    Ping Start(string address);
}
