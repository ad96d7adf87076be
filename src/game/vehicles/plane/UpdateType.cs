namespace Wheelhouse.Game.Vehicles;

/// <summary>When a follower follows.</summary>
public enum UpdateType
{
    FixedUpdate = 0,
    LateUpdate = 1,
    ManualUpdate = 2,
}
