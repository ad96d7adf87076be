namespace Wheelhouse.Game.Vehicles;

/// <summary>Trails a target from behind and above, and looks at it.</summary>
public sealed class SmoothFollow : Component
{
    public SceneObject? target { get => field.OrNull(); set; }

    /// <summary>Metres.</summary>
    public float distance { get; set; } = 10;

    public float height { get; set; } = 5;

    /// <summary>The share of the gap closed in a second.</summary>
    public float heightDamping { get; set; } = 2;

    public float rotationDamping { get; set; } = 3;

    protected override void OnLateFrame()
    {
        if (target is null)
        {
            return;
        }

        var yaw = Maths.LerpAngle(Owner.Angles.Y, target.Angles.Y, rotationDamping * Clock.DeltaTime);
        var level = Maths.Lerp(Owner.Position.Y, target.Position.Y + height, heightDamping * Clock.DeltaTime);
        Owner.Position = (target.Position - Rotation.Yaw(yaw) * Vector3.Forward * distance) with { Y = level };
        Owner.LookAt(target.Position);
    }
}
