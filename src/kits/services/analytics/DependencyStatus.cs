/*
 * Answers the analytics dependency check; the local provider takes it from its settings.
 */
namespace Wheelhouse.Kits.Services;

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
