using static Wheelhouse.Content.People.Skeleton;

namespace Wheelhouse.Content.People;

/// <summary>One moment of a person's movement. A side is −1 for the left and 1 for the right; angles are degrees.</summary>
internal sealed class Posture
{
    public static readonly int[] Sides = [-1, 1];

    private const int FramesPerClip = 32;

    private readonly Vector3[] angles = new Vector3[Joints.Count];

    public Vector3 Hips { get; set; } = Vector3.Up * HipsHeight;

    /// <summary>Bakes a clip from a function that poses the body at each fraction of it.</summary>
    public static AnimationClip Clip(string name, float seconds, Action<Posture, float> pose, bool loops = true)
    {
        var frames = new Posture[FramesPerClip + 1];
        for (var i = 0; i < frames.Length; i++)
        {
            pose(frames[i] = new Posture(), (float)i / FramesPerClip);
        }

        var clip = new AnimationClip(name, seconds, loops).Position(nameof(HumanBone.Hips), Played(frame => frame.Hips));
        foreach (var bone in Enum.GetValues<HumanBone>())
        {
            clip.Rotation(bone.ToString(), Played(frame => frame.angles[(int)bone]));
        }

        return clip;

        Func<float, Vector3> Played(Func<Posture, Vector3> read)
        {
            var values = frames.Select(read).ToArray();
            return time =>
            {
                var at = time / seconds * FramesPerClip;
                var frame = Math.Min((int)at, FramesPerClip - 1);
                return Vector3.Lerp(values[frame], values[frame + 1], at - frame);
            };
        }
    }

    public void Turn(HumanBone bone, float pitch = 0, float yaw = 0, float roll = 0) =>
        angles[(int)bone] = new(pitch, yaw, roll);

    /// <summary>Bends and twists the back. The head makes up for most of it, and keeps looking ahead.</summary>
    public void Back(float lean, float twist = 0, float glance = 0)
    {
        Turn(HumanBone.Spine, lean * 0.6f, twist / 2);
        Turn(HumanBone.Chest, lean * 0.4f, twist / 2);
        Turn(HumanBone.Head, -lean * 0.75f, glance - twist);
    }

    public void Arm(int side, float forward, float elbow, float outwards = 9, float forearmOutwards = 0)
    {
        var upper = side < 0 ? HumanBone.LeftUpperArm : HumanBone.RightUpperArm;
        Turn(upper, -forward, roll: side * outwards);
        Turn(upper + 1, -elbow, roll: side * forearmOutwards);
    }

    /// <summary>The sole stays level unless the toes are pointed down.</summary>
    public void Leg(int side, float forward, float knee, float outwards = 0, float toesDown = 0)
    {
        var upper = side < 0 ? HumanBone.LeftUpperLeg : HumanBone.RightUpperLeg;
        Turn(upper, -forward, roll: side * outwards);
        Turn(upper + 1, knee);
        Turn(upper + 2, forward - knee + toesDown, roll: -side * outwards);
    }

    /// <summary>Bends a leg to put its sole so many metres ahead and above the ground. Place the hips first.</summary>
    public void Step(int side, float ahead = 0, float above = 0, float outwards = 0, float toesDown = 0)
    {
        var down = Hips.Y - (HipsHeight - ThighHeight) - AnkleHeight - above;
        var reach = new Vector2(ahead - Hips.Z, down / Maths.Cos(outwards));
        var bend = MathF.Acos(Math.Min(reach.Length() / (ThighHeight - AnkleHeight), 1)) * Maths.RadiansToDegrees;
        Leg(side, Maths.Atan2(reach.X, reach.Y) + bend, bend * 2, outwards, toesDown);
    }
}
