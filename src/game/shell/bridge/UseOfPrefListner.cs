namespace Wheelhouse.Game.Brantel;

/// <summary>Starts the Android side at launch, and repeats its handler call while that side comes up.</summary>
public sealed class UseOfPrefListner : Component
{
    /// <summary>In the Java side's own unit.</summary>
    private const long WaitTime = 2300;

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        PrefListner.StartListening();
        PrefListner.SetHandler();
        CallAfter(1, SetWaitTimer);
        CallAfter(2, PrefListner.SetHandler);
        CallAfter(3, PrefListner.SetHandler);
    }

    private static void SetWaitTimer()
    {
        PrefListner.UpdateWaitTime(WaitTime);
        PrefListner.SetHandler();
    }
}
