/*
 * Marks the stage that a progression event reports for its named step.
 */
namespace Wheelhouse.Kits.Services;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}
