/*
 * Slows the player's vehicle by cutting its engine torque three seconds after the level starts,
 * then waits for the first checkpoint event to switch the route from the first arrow to the second
 * and reveal the endpoint.
 */
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Career;

/// <summary>A weakened truck lines up at a checkpoint, and then drives into its bay.</summary>
public sealed class ParkThenCompleteLevel : Component
{
    private const float ParkingTorque = 20;

    /// <summary>The route's arrows before and after the checkpoint.</summary>
    public required SceneObject arrow1 { get; init; }

    public required SceneObject arrow2 { get; init; }

    public required SceneObject endpoint { get; init; }

    protected override void OnEnabled() => MissionCollider.OnEnteredFirstCheckpoint += OnFirstCheckpoint;

    protected override void OnFirstFrame()
    {
        // A missing game manager also passes this test; only a main menu scene skips the change.
        if (GameManager.Instance is not { isMainMenu: true })
        {
            CallAfter(3, ChangePlayerTorque);
        }
    }

    protected override void OnDisabled() => MissionCollider.OnEnteredFirstCheckpoint -= OnFirstCheckpoint;

    /// <summary>
    /// Without a player at that moment, the assignment is skipped and not tried again.
    /// </summary>
    private static void ChangePlayerTorque() => GameManager.Required.player?.Get<CarController>().EngineTorque = ParkingTorque;

    private void OnFirstCheckpoint()
    {
        arrow1.SetActive(false);
        arrow2.SetActive(true);
        endpoint.SetActive(true);
        Owner.Get<LevelControl>().ShowSecondObjective("Now go straight to the green area!", 1);
    }
}
