namespace Wheelhouse.Content.Maps;

/// <summary>
/// A grass airfield in a wide valley: one runway along z through the origin, an apron with a hangar on its east side,
/// and wooded hills all round. Room to fly a circuit of a kilometre or so in every direction.
/// </summary>
public static class Airfield
{
    public const float RunwayLength = 800;
    public const float RunwayWidth = 30;

    public static Map Map => field ??= new AirfieldBuilder().Build();

    public static SceneObject Build() => Map.Build();

    /// <summary>On the centre line near the south end, facing north along the runway.</summary>
    public static Pose RunwayStart => new(new Vector3(0, 0, -RunwayLength / 2 + 40), 0);

    /// <summary>The middle of the runway, at its height.</summary>
    public static Pose RunwayMiddle => new(Vector3.Zero, 0);

    /// <summary>Beside the hangar, facing the runway.</summary>
    public static Pose Apron => new(new Vector3(70, 0, -260), -90);
}
