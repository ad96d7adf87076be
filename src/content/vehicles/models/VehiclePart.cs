namespace Wheelhouse.Content.Vehicles;

/// <summary>
/// The jointed pieces of vehicles, and marked points on them. Each rests unturned, with its origin on its pivot.
/// </summary>
public enum VehiclePart
{
    /// <summary>Carries the whole tow boom. A few degrees of positive pitch lift the forks.</summary>
    TowLift,

    /// <summary>Under <see cref="TowLift"/>. Yaws up to 45° either way; the boom points along −z.</summary>
    TowBase,

    /// <summary>Under <see cref="TowBase"/>. Slides from local z 0 out to −1.7.</summary>
    TowBoom,

    /// <summary>Under <see cref="TowBoom"/>, at the foot of its leg. Slides up by as much as 0.6.</summary>
    TowJaw,

    /// <summary>Under <see cref="TowJaw"/>. Yaws to line up with the car.</summary>
    TowForks,

    /// <summary>Yaws all the way round.</summary>
    NozzleBase,

    /// <summary>Under <see cref="NozzleBase"/>. Points along +z and pitches.</summary>
    NozzleBarrel,

    /// <summary>The point on <see cref="NozzleBarrel"/> where the water comes out.</summary>
    NozzleTip,

    /// <summary>The forklift's inner mast. Slides from local y 0 up to 1.6.</summary>
    LiftMast,

    /// <summary>Under <see cref="LiftMast"/>. Its origin is on top of the tines, half way along them.</summary>
    LiftForks,

    /// <summary>Yaws all the way round.</summary>
    CraneTurret,

    /// <summary>Under <see cref="CraneTurret"/>. Rests level along +z; negative pitch raises it.</summary>
    CraneFirstArm,

    /// <summary>Under <see cref="CraneFirstArm"/>. Slides from local z 0 out to 4.</summary>
    CraneSecondArm,

    /// <summary>Under <see cref="CraneSecondArm"/>. Slides from local z 0 out to 4.</summary>
    CraneThirdArm,

    /// <summary>The sheave on <see cref="CraneThirdArm"/>. Pitch it against the boom to keep the rope upright.</summary>
    CraneTip,

    /// <summary>Hangs from <see cref="CraneTip"/>, as many metres long as its y scale.</summary>
    CraneRope,

    /// <summary>Under <see cref="CraneTip"/>, so that the rope does not stretch it. Keep it at the rope's end.</summary>
    CraneHook,

    /// <summary>Under <see cref="CraneHook"/>. Its origin is on its underside, 0.7 below the rope's end.</summary>
    CraneMagnet,

    /// <summary>Hinged at the back; negative pitch tips it.</summary>
    DumpBody,

    /// <summary>Under <see cref="DumpBody"/>, hinged at the top; positive pitch swings it open.</summary>
    DumpGate,

    /// <summary>The heap in <see cref="DumpBody"/>.</summary>
    DumpLoad,

    /// <summary>The point on <see cref="DumpBody"/> where the load pours out.</summary>
    DumpLip,

    /// <summary>Spins about x. It stands in for the front wheels, whose visuals are empty.</summary>
    RollerDrum,

    /// <summary>Hinged at the tracks; negative pitch raises it.</summary>
    DozerBlade,

    /// <summary>A trailer's landing legs, to be hidden once it is hitched.</summary>
    TrailerLegs,

    /// <summary>The point in the middle of a deck that a load can stand on.</summary>
    Deck,

    /// <summary>The point on the ground outside the passengers' door, which is on the right.</summary>
    Doorstep,

    /// <summary>Spins about its own z, the shaft.</summary>
    Propeller,

    /// <summary>Hinged along its leading edge, on x; positive pitch lowers its trailing edge.</summary>
    LeftAileron,

    RightAileron,

    /// <summary>Hinged along its leading edge, on x.</summary>
    Elevator,

    /// <summary>Hinged along its leading edge, on y.</summary>
    Rudder,

    /// <summary>A leg that carries a wheel and folds back about x; it rests lowered.</summary>
    NoseLeg,

    LeftLeg,

    RightLeg,
}
