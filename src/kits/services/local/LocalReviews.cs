namespace Wheelhouse.Kits.Services;

/// <summary>There is no store to pass a review on to, so the review flow is a word of thanks.</summary>
internal sealed class LocalReviews(LocalHost host) : IReviews
{
    public void RequestTicket(Action<(object? Ticket, string? Error)> done) =>
        host.Later(() => done((new object(), null)));

    public void Launch(object ticket, Action<string?> done)
    {
        ServiceScreens.Current?.ShowToast("Thank you! We are glad that you like it.");
        host.Later(() => done(null));
    }
}
