using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Levels;

/// <summary>
/// A heap of sand on a new road, for the road roller to flatten. Its origin lies a little under the ground, so that
/// the mound sinks out of sight and the spread comes up to lie just over the ground.
/// </summary>
public static class SandHeap
{
    /// <summary>Metres from the heap's origin up to the ground.</summary>
    private const float Depth = 0.22f;

    private const float MoundRadius = 1.4f;
    private const float MoundHeight = 0.65f;
    private const float SpreadRadius = 1.9f;

    /// <summary>The spread's local height before rolling, which keeps it out of sight.</summary>
    private const float SpreadHidden = -0.05f;

    /// <summary>The spread's top over its origin, which once rolled puts it 3 cm over the ground.</summary>
    private const float SpreadTop = Depth + 0.03f - DescreaseSand.LaidSpread;

    private static readonly Color SandColor = Palette.Sand.Darker(0.08f);

    public static SceneObject Build(Pose ground)
    {
        var heap = new SceneObject("Sand heap") { LocalPosition = ground.Position + Vector3.Down * Depth };
        heap.LocalRotation = ground.Rotation;
        var mound = heap.AddChild("Mound");
        mound.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh => mesh.Lathe(
                [new(MoundRadius, Depth - 0.1f), new(MoundRadius * 0.75f, Depth + MoundHeight * 0.45f),
                    new(MoundRadius * 0.3f, Depth + MoundHeight * 0.9f), new(0, Depth + MoundHeight)],
                SandColor, sides: 9, smooth: true)),
        });
        var spread = heap.AddChild("Spread", Vector3.Up * SpreadHidden);
        spread.Add(new MeshRenderer
        {
            Mesh = MeshBuilder.Make(mesh =>
                mesh.Cylinder(
                    Vector3.Up * (SpreadTop - 0.1f), Vector3.Up * SpreadTop, SpreadRadius, SandColor.Lighter(0.06f), 14)),
        });
        heap.Add(new BoxCollider
        {
            Center = Vector3.Up * (Depth + 0.5f),
            Size = new Vector3(SpreadRadius * 2, 1.2f, SpreadRadius * 2),
            IsTrigger = true,
        });
        heap.Add(new DescreaseSand());
        return heap;
    }
}
