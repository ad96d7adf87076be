/*
 * Tells the callback of a remote configuration fetch how the fetch ended.
 */
namespace Wheelhouse.Kits.Services;

public enum FetchOutcome
{
    Success,
    Pending,
    Cancelled,
    Throttled,
    Error,
}
