namespace Wheelhouse.Content.Maps;

/// <summary>
/// The career's wooded hills and their named places. North is +z. A stream runs down the middle; the trail crosses it
/// eastwards, and comes back over the lake. The quarry lies in the south-east.
/// </summary>
public static class Hills
{
    private const float DeckHeight = 2.5f;

    public static Map Map => field ??= new HillsBuilder().Build();

    public static Polyline PlankBridge { get; } = new([new(-50, DeckHeight, -120), new(6, DeckHeight, -120)]);

    public static Polyline LakeBridge { get; } = Polyline.Rounded(
        radius: 14, new(85, DeckHeight, 110), new(40, DeckHeight, 110), new(5, DeckHeight, 130), new(-42, DeckHeight, 130));

    /// <summary>The stretches of earth before, between and after the bridges.</summary>
    internal static Trail[] Tracks { get; } =
    [
        new(Winding(Over(-280, -270), Over(-280, -235), Over(-265, -160), Over(-190, -150), Over(-150, -215),
            Over(-95, -190), new(-85, DeckHeight + 1, -120), PlankBridge.Start.Position), crests: [75, 152]),
        new(Winding(PlankBridge.End.Position, new(30, DeckHeight, -120), Over(85, -110), Over(105, -50), Over(55, -5),
            Over(130, 40), new(125, DeckHeight + 2, 110), LakeBridge.Start.Position), crests: [108, 215]),
        new(Winding(LakeBridge.End.Position, new(-65, DeckHeight, 130), Over(-130, 105), Over(-200, 140), Over(-150, 200),
            Over(-190, 250), Over(-190, 275)), crests: [125]),
    ];

    /// <summary>From the camp to the lookout, over both bridges.</summary>
    public static Polyline Trail { get; } =
        Polyline.Join(Tracks[0].Surface, PlankBridge, Tracks[1].Surface, LakeBridge, Tracks[2].Surface);

    /// <summary>The middle of the quarry's level floor, which is 180 m wide and 170 m long.</summary>
    public static Pose Quarry => new(new Vector3(300, 8, -230));

    /// <summary>The way from the quarry's gate, between its benches and its pools, to the crusher.</summary>
    public static Polyline HaulRoad { get; } = Polyline.Rounded(
        radius: 24,
        [.. new Vector2[] { new(-60, -62), new(-60, 60), new(0, 60), new(0, -60), new(60, -60), new(60, 48) }
            .Select(corner => Quarry.Moved(corner.X, 0, corner.Y).Position)]);

    /// <summary>Where the haul road squeezes between two rocks.</summary>
    public static Pose[] Narrows { get; } = [.. new float[] { 32, 80, 335, 385 }.Select(HaulRoad.PoseAt)];

    public static SceneObject Build() => Map.Build();

    private static Vector3 Over(float x, float z) => new(x, HillsBuilder.Height(x, z), z);

    private static Polyline Winding(params Vector3[] corners) => Polyline.Rounded(radius: 28, corners);
}
