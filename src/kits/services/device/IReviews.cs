namespace Wheelhouse.Kits.Services;

/// <summary>Asks for a store review without leaving the game. An error is given by its name.</summary>
public interface IReviews
{
    void RequestTicket(Action<(object? Ticket, string? Error)> done);

    void Launch(object ticket, Action<string?> done);
}
