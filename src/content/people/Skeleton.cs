using static Wheelhouse.Engine.HumanBone;

namespace Wheelhouse.Content.People;

/// <summary>The build that everyone shares. Heights are metres above the soles when standing.</summary>
public static class Skeleton
{
    public const float HipsHeight = 0.82f;
    public const float NeckHeight = 1.31f;
    public const float ShoulderHeight = 1.22f;
    public const float ElbowHeight = 0.98f;
    public const float WristHeight = 0.76f;
    public const float ThighHeight = 0.78f;
    public const float KneeHeight = 0.44f;
    public const float AnkleHeight = 0.1f;

    /// <summary>Metres from the middle to each arm, and to each leg.</summary>
    public const float ArmOffset = 0.235f;
    public const float LegOffset = 0.1f;

    /// <summary>Metres from a seat up to the hips of someone on it.</summary>
    public const float SeatedHipsHeight = 0.13f;

    // In the order of HumanBone.
    private static readonly (HumanBone? Parent, Vector3 Joint)[] Bones =
    [
        (null, Vector3.Up * HipsHeight), (Hips, Vector3.Up * 0.9f),
        (Spine, Vector3.Up * 1.08f), (Chest, Vector3.Up * NeckHeight),
        .. Limb(Chest, LeftUpperArm, -ArmOffset, ShoulderHeight, ElbowHeight, WristHeight),
        .. Limb(Chest, RightUpperArm, ArmOffset, ShoulderHeight, ElbowHeight, WristHeight),
        .. Limb(Hips, LeftUpperLeg, -LegOffset, ThighHeight, KneeHeight, AnkleHeight),
        .. Limb(Hips, RightUpperLeg, LegOffset, ThighHeight, KneeHeight, AnkleHeight),
    ];

    internal static IReadOnlyList<Vector3> Joints { get; } = Array.ConvertAll(Bones, bone => bone.Joint);

    internal static Avatar AddTo(SceneObject root)
    {
        var made = new List<SceneObject>();
        foreach (var (index, (parent, joint)) in Bones.Index())
        {
            var (above, origin) = parent is { } bone ? (made[(int)bone], Joints[(int)bone]) : (root, Vector3.Zero);
            made.Add(above.AddChild(((HumanBone)index).ToString(), joint - origin));
        }

        return new Avatar(root);
    }

    private static (
        HumanBone?, Vector3)[] Limb(HumanBone parent, HumanBone upper, float x, float top, float middle, float end) =>
        [(parent, new(x, top, 0)), (upper, new(x, middle, 0)), (upper + 1, new(x, end, 0))];
}
