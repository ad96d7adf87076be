/*
 * Starts a ping, waits for it frame by frame in a routine, then hands the caller a verdict
 * together with the ping itself. CheckInternetConnection admits one check at a time through busy,
 * and Probe clears that flag just before it answers, so the callback may start the next check.
 */
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Game.Services;

/// <summary>Tells whether the connection is quick as well as there.</summary>
public sealed class CheckInternetPing_QX : Component
{
    private const string PublicResolver = "9.9.9.9";
    private const int SlowMilliseconds = 120;

    private bool busy;

    public static CheckInternetPing_QX? _instance { get => field.OrNull(); private set; }

    /// <summary>Game seconds.</summary>
    public float timeOut { get; init; } = 1;

    /// <summary>Does nothing while an earlier check is under way.</summary>
    public void CheckInternetConnection(Action<bool, Ping> answered)
    {
        if (!busy)
        {
            busy = true;
            CheckPing(PublicResolver, answered);
        }
    }

    public void CheckPing(string address, Action<bool, Ping> answered) => StartRoutine(Probe(address, answered));

    protected override void OnCreated() => _instance ??= this;

    private IEnumerable<Wait> Probe(string address, Action<bool, Ping> answered)
    {
        var ping = OutsideServices.Current.Pinger.Start(address);
        var spent = 0f;
        while (!ping.IsDone && spent < timeOut)
        {
            yield return Wait.EndOfFrame;
            spent += Clock.DeltaTime;
        }

        busy = false;
        // A reply of 119 ms counts as quick and one of 120 does not. Once timeOut is used up the
        // verdict is false and the round trip is not read.
        answered(spent < timeOut && ping.RoundTripMilliseconds < SlowMilliseconds, ping);
    }
}
