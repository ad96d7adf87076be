/*
 * Relays throttle values and lens ranges from callers to static events; a subscriber stays
 * referenced until it detaches, as VekoCameraHandler does in OnDestroyed.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>Events that any camera or dial may hear.</summary>
public static class EventManager
{
    public static event Action<float>? OnThrottleValueChange;

    public static event Action<FOVData>? OnUpdateCameraFOV;

    public static void CallOnThrottleValueChange(float value) => OnThrottleValueChange?.Invoke(value);

    public static void DoFireUpdateCameraFov(FOVData data) => OnUpdateCameraFOV?.Invoke(data);
}
