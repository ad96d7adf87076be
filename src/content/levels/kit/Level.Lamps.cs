/*
 * Puts a pair of warning lamps at a pose and hands their glowing discs to a blinker. A lamp is a
 * post from one shared model plus a separate glow object, so that the glow can blink while the
 * post stays in view.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Levels;

// Lamps that warn of something in the road.
public sealed partial class Level
{
    private const float LampHeight = 1.25f;
    private const float LampRadius = 0.13f;

    private static Model LampPost { get; } = new(post =>
    {
        post.Trim.Cylinder(Vector3.Zero, Vector3.Up * LampHeight, 0.035f, Palette.Charcoal, sides: 5, caps: false);
        post.Trim.Cylinder(Vector3.Zero, Vector3.Up * 0.08f, 0.2f, Palette.Charcoal, sides: 6);
        post.Trim.Cylinder(Vector3.Up * LampHeight - Vector3.Forward * 0.05f, Vector3.Up * LampHeight + Vector3.Forward * 0.05f,
            LampRadius + 0.03f, Palette.Charcoal, sides: 10);
        // A dark lens 2 mm in front of the housing, which is what shows while the glow is off.
        post.Trim.Disc(Vector3.Up * LampHeight + Vector3.Forward * 0.052f, LampRadius, Vector3.Forward, Palette.Amber.Darker(0.6f));
    });

    /// <summary>A pair of amber lamps on posts, one each side of a pose, that blink in turn and face along it.</summary>
    public Level WarningLamps(Pose at, float apart = 3)
    {
        var pair = Put(new SceneObject("Warning lamps"), at);
        // With lamps 3 m apart they stand 1.5 m left and right of the pose. ToArray matters
        // because Lamp adds children: running the lazy query again would build more lamps.
        var lit = new[] { -1, 1 }.Select(side => Lamp(pair, Vector3.Right * side * apart / 2)).ToArray();
        pair.Add(new LightsBlinker { lightsGroup1 = [lit[0]], lightsGroup2 = [lit[1]], blinkSpeed = 0.5f });
        return this;
    }

    private static SceneObject Lamp(SceneObject pair, Vector3 place)
    {
        pair.AddChild(LampPost.ToObject("Lamp post")).LocalPosition = place;
        var glow = pair.AddChild("Lamp", place);
        // The lit disc stands 6 mm in front of the dark lens, at 0.058 against 0.052, so it covers
        // the lens without flickering against it.
        glow.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Disc(
                Vector3.Up * LampHeight + Vector3.Forward * 0.058f, LampRadius, Vector3.Forward, Finish.Lamp(Palette.Amber.Lighter(0.2f)))),
            CastsShadows = false,
        });
        return glow;
    }
}
