namespace Wheelhouse.Engine;

/// <summary>
/// The joints of a person, parents before their children. Unturned, all face forwards and the limbs hang down.
/// </summary>
public enum HumanBone
{
    Hips,
    Spine,
    Chest,
    Head,
    LeftUpperArm,
    LeftLowerArm,
    LeftHand,
    RightUpperArm,
    RightLowerArm,
    RightHand,
    LeftUpperLeg,
    LeftLowerLeg,
    LeftFoot,
    RightUpperLeg,
    RightLowerLeg,
    RightFoot,
}
