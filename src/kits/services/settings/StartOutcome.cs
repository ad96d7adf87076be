/*
 * Values for AdSourceSettings.Start, spelt in the settings file like neverAnswers.
 */
namespace Wheelhouse.Kits.Services;

public enum StartOutcome
{
    Succeeds,
    Fails,
    Throws,
    NeverAnswers,
}
