/*
 * Assembles a traffic light from one shared post model and three lamp objects, then hands the
 * lamps to a SignalController. The post carries the dark lenses and their hoods, while Create adds
 * the bright discs as separate children. One index, 0 for red, 1 for yellow and 2 for green, ties
 * LampColors, Lens, Lamp and the controller's fields together, so a new order has to be made in
 * all of them.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Kits.Traffic;

namespace Wheelhouse.Content.Levels;

/// <summary>A light on a pole at the kerb, facing the traffic that it stops, with its red, yellow and green lamps.</summary>
public static class TrafficLight
{
    private const float HeadHeight = 3.3f;
    private const float LensRadius = 0.16f;
    private const float LensSpacing = 0.4f;

    /// <summary>
    /// Keep this above Post: static initialisers run in textual order, and Post's builder reads it.
    /// </summary>
    private static readonly Color[] LampColors = [Palette.Red, Palette.Amber, Palette.Green];

    private static Model Post { get; } = new(post =>
    {
        post.Body.Cylinder(Vector3.Zero, Vector3.Up * (HeadHeight - 0.5f), 0.07f, Palette.Charcoal, sides: 6, caps: false);
        post.Trim.Cylinder(Vector3.Zero, Vector3.Up * 0.35f, 0.12f, Palette.Charcoal, sides: 6);
        post.Body.BevelledBox(Vector3.Up * HeadHeight, new Vector3(0.48f, 1.32f, 0.3f), 0.05f, Palette.Charcoal);
        post.Trim.Box(Vector3.Up * HeadHeight + Vector3.Forward * -0.16f, new Vector3(0.72f, 1.5f, 0.04f), Palette.Black);
        for (var i = 0; i < LampColors.Length; i++)
        {
            var lens = Lens(i);
            post.Trim.Disc(lens, LensRadius, Vector3.Forward, LampColors[i].Darker(0.72f), sides: 12);
            post.Trim.Box(lens + new Vector3(0, LensRadius + 0.02f, 0.07f), new Vector3(0.36f, 0.03f, 0.18f), Palette.Black);
        }

        post.Solid(Vector3.Zero, new Vector3(0.2f, 2.6f, 0.2f));
    });

    /// <summary>A light whose lamps face along <paramref name="facing"/>'s forward direction.</summary>
    public static SceneObject Create(SignalStart start, Pose facing)
    {
        var light = Post.ToObject("Traffic light");
        light.Pose = facing;
        var lamps = LampColors.Select((color, i) => Lamp(light, color, i)).ToArray();
        light.Add(new SignalController
        {
            redlight = lamps[0],
            yellowlight = lamps[1],
            greenlight = lamps[2],
            signalStart = start,
        });
        return light;
    }

    /// <summary>
    /// Red is highest: index 0 gives 3.3 + 0.4 = 3.7 m, 1 gives 3.3 m and 2 gives 2.9 m. The head
    /// is 0.3 m deep, so z = 0.155 is 5 mm proud of its front face.
    /// </summary>
    private static Vector3 Lens(int index) => new(0, HeadHeight + (1 - index) * LensSpacing, 0.155f);

    private static SceneObject Lamp(SceneObject light, Color color, int index)
    {
        var lamp = light.AddChild(index switch { 0 => "Red lamp", 1 => "Yellow lamp", _ => "Green lamp" });
        // The bright disc lies 6 mm in front of the dark lens of the same radius; at equal depth
        // the two would flicker through each other.
        lamp.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh =>
                mesh.Disc(Lens(index) + Vector3.Forward * 0.006f, LensRadius, Vector3.Forward, Finish.Lamp(color.Lighter(0.2f)))),
            CastsShadows = false,
        });
        return lamp;
    }
}
