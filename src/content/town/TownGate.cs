/*
 * Builds the arch, a leaf mesh and the opening clip once as static parts, then AddTo assembles
 * them at the square's gate pose. The clip finds the leaves by the child names Left and Right, so
 * those names must agree. The trigger returned carries the player for that clip.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Meta;

namespace Wheelhouse.Content.Town;

/// <summary>The arch that leads back to the career, with two leaves that swing open.</summary>
public static class TownGate
{
    private const float HalfSpan = 2.6f;

    private static readonly Model Arch = new(arch =>
    {
        arch.Body.BothSides(() =>
        {
            arch.Body.BevelledBox(new Vector3(HalfSpan + 0.6f, 2.3f, 0), new Vector3(1.2f, 4.6f, 1.2f), 0.1f, Palette.Brick);
            arch.Body.Sphere(new Vector3(HalfSpan + 0.6f, 5, 0), 0.5f, Finish.Paint(Palette.Gold));
        });
        arch.Body.Box(new Vector3(0, 4.3f, 0), new Vector3(HalfSpan * 2, 1.4f, 0.4f), Palette.Green);
        arch.Sign("BACK TO WORK", Palette.Green, new Vector3(0, 4.3f, 0.22f), HalfSpan * 2 - 0.2f);
        arch.Solid(Vector3.Zero, new Vector3(HalfSpan * 2 + 2.4f, 4, 0.3f));
    });

    /// <summary>
    /// Built outwards from a hinge at x = 0, so turning the object swings the leaf. Eight bars
    /// stand from x = 0.15 to 2.46, their tops rising from about 2.05 to 2.74 metres.
    /// </summary>
    private static readonly Mesh Leaf = MeshBuilder.Make(leaf =>
    {
        for (var x = 0.15f; x < HalfSpan; x += 0.33f)
        {
            leaf.Beam(new Vector3(x, 0.1f, 0), new Vector3(x, 2 + x * 0.3f, 0), 0.09f, Finish.Satin(Palette.Navy));
        }

        leaf.Beam(new Vector3(0, 0.4f, 0), new Vector3(HalfSpan, 0.4f, 0), 0.12f, Finish.Paint(Palette.Gold));
        leaf.Beam(new Vector3(0, 1.7f, 0), new Vector3(HalfSpan, 1.7f, 0), 0.12f, Finish.Paint(Palette.Gold));
    });

    /// <summary>
    /// The right leaf starts at 180, the yaw AddTo gives it, so nothing jumps; 180 to 95 and 0 to
    /// 85 swing both leaves 85 degrees to the same side.
    /// </summary>
    private static readonly AnimationClip Open = new AnimationClip("Open", 0.8f)
        .Rotation("Left", (0, Vector3.Zero), (0.8f, Vector3.Up * 85))
        .Rotation("Right", (0, Vector3.Up * 180), (0.8f, Vector3.Up * 95));

    /// <returns>The gate's trigger.</returns>
    public static SceneObject AddTo(SceneObject scene)
    {
        var gate = BuildPads.Place(scene, Arch.ToObject("Gate"), TownSquare.Gate);
        gate.AddChild("Left", Vector3.Right * -HalfSpan).Add(new MeshRenderer { Mesh = Leaf });
        gate.AddChild("Right", Vector3.Right * HalfSpan).Add(new MeshRenderer { Mesh = Leaf }).Owner.Turn(yaw: 180);
        var trigger = gate.AddChild("Exit", new Vector3(0, 1, 1.2f));
        // Covers the full opening, from the gate line to 2.4 metres out on the sign's side.
        trigger.Add(new BoxCollider { Size = new Vector3(HalfSpan * 2, 2, 2.4f), IsTrigger = true });
        trigger.Add(new MetaExitTrigger { gateAnim = gate.Add(new ClipPlayer(Open)) });
        return trigger;
    }
}
