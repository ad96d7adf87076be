namespace Wheelhouse.Game.Vehicles;

/// <summary>Folds the wheels away when climbing high enough, and lowers them again when coming down.</summary>
public sealed class FlightLandingGear : Component
{
    /// <summary>Per second: how fast the legs swing.</summary>
    private const float SwingRate = 3;

    private readonly List<Quaternion> loweredRotations = [];

    /// <summary>Metres.</summary>
    public float raiseAtAltitude { get; init; } = 40;

    public float lowerAtAltitude { get; init; } = 40;

    public GearState m_State { get; private set; } = GearState.Lowered;

    /// <summary>The legs, which rest lowered, and the turn from there that stows each.</summary>
    public required List<(SceneObject Leg, Quaternion Stowed)> m_Animator { get; init; }

    public required RefactoredFlightController m_Plane { get; init; }

    /// <summary>What poses the wheels on their springs while the gear is down. They ride on the legs otherwise.</summary>
    public List<Component> wheelPosers { get; init; } = [];

    /// <summary>The state after one frame at this height and climb rate.</summary>
    public static GearState Next(GearState state, float altitude, float climb, float raiseAt, float lowerAt) => state switch
    {
        GearState.Lowered when altitude > raiseAt && climb > 0 => GearState.Raised,
        GearState.Raised when altitude < lowerAt && climb < 0 => GearState.Lowered,
        _ => state,
    };

    protected override void OnFirstFrame() =>
        loweredRotations.AddRange(m_Animator.Select(leg => leg.Leg.LocalRotation));

    protected override void OnFrame()
    {
        m_State = Next(m_State, m_Plane.Altitude, m_Plane.Body.Velocity.Y, raiseAtAltitude, lowerAtAltitude);
        foreach (var (index, (leg, stowed)) in m_Animator.Index())
        {
            var lowered = loweredRotations[index];
            var wanted = m_State == GearState.Raised ? lowered * stowed : lowered;
            leg.LocalRotation = Maths.Slerp(leg.LocalRotation, wanted, SwingRate * Clock.DeltaTime);
        }

        var down = m_State == GearState.Lowered
            && m_Animator.Select((leg, index) => leg.Leg.LocalRotation.AngleTo(loweredRotations[index])).All(angle => angle < 2);
        wheelPosers.ForEach(poser => poser.Enabled = down);
    }
}
