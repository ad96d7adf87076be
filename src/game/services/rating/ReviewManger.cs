/*
 * Asks the review service for a ticket on the first frame and, if one comes without an error,
 * launches the review with it. A failure at either step is sent as an event whose prefix tells the
 * two apart.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Runs the review service's flow once, when its object is first switched on.</summary>
public sealed class ReviewManger : Component
{
    private static IReviews Reviews => OutsideServices.Current.Reviews;

    protected override void OnFirstFrame()
    {
        AdsManager.isInterstialAdPresent = true;
        Reviews.RequestTicket(answer =>
        {
            if (answer is (not null and var ticket, null))
            {
                Reviews.Launch(ticket, error => ReportIfFailed("RateUs_Error_Lunch_", error));
            }

            // Also reached after a successful request, where the null error makes it do nothing.
            ReportIfFailed("RateUs_Error_", answer.Error);
        });
    }

    private static void ReportIfFailed(string prefix, string? error)
    {
        if (error is not null)
        {
            firebasecall.Instance?.Event(prefix + error);
        }
    }
}
