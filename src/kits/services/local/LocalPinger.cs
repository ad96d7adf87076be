namespace Wheelhouse.Kits.Services;

/// <summary>Sends nothing: a machine that is online gets a quick answer, and one that is not gets none.</summary>
internal sealed class LocalPinger(LocalHost host) : IPinger
{
    private const int RoundTripMilliseconds = 20;

    public Ping Start(string address)
    {
        var ping = new Ping(address);
        if (App.Platform.IsOnline())
        {
            host.After(RoundTripMilliseconds / 1000f, () => ping.RoundTripMilliseconds = RoundTripMilliseconds);
        }

        return ping;
    }
}
