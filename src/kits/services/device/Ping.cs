namespace Wheelhouse.Kits.Services;

public sealed class Ping(string address)
{
    public string Address { get; } = address;

    /// <summary>Null until the answer is in.</summary>
    public int? RoundTripMilliseconds { get; set; }

    public bool IsDone => RoundTripMilliseconds is not null;
}
