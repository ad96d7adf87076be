/*
 * Lays out roadworks around a pose: a trigger that carries the fail tag and its message, with the
 * trench drawn on the same object, then knockable barriers past both ends and cones down both
 * sides. The trench is a mesh of low boxes resting at ground level.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

// Places to go wrong.
public sealed partial class Level
{
    /// <summary>An open trench behind barriers. Driving into it fails the level.</summary>
    public Level Roadworks(Pose at, float width = 3, float length = 7)
    {
        // The trigger stops half a metre inside the trench's edges, so clipping the rim does not
        // fail the level: 3 by 7 m gives 2 by 6 m.
        var trench = Trigger(Tags.MissionFail, at, width - 1, length - 1);
        trench.Add(new MeshRenderer { Mesh = Trench(width, length) });
        trench.Add(new FailReason { Text = "You drove into the roadworks. Keep clear of the barriers and have another go!" });
        float[] sides = [-1, 1];
        Knockable(Props.Barrier, sides.Select(end => at.Moved(forward: end * (length / 2 + 1.2f))));
        return Knockable(Props.Cone, sides.SelectMany(side =>
            new[] { -0.4f, 0, 0.4f }.Select(along => at.Moved(right: side * (width / 2 + 0.5f), forward: along * length))));
    }

    private static Mesh Trench(float width, float length) => MeshBuilder.Make(mesh =>
    {
        const float Bank = 0.35f;
        mesh.Box(Vector3.Up * 0.02f, new Vector3(width, 0.04f, length), Palette.Bark.Darker(0.55f));
        mesh.Box(Vector3.Up * 0.12f, new Vector3(0.45f, 0.2f, length - Bank), Palette.Sky);
        foreach (var side in new[] { -0.5f, 0.5f })
        {
            // Side banks rise to 0.22 m and end banks to 0.21 m, so their tops do not coincide
            // where they overlap at the corners.
            mesh.Box(new Vector3(side * width, 0.1f, 0), new Vector3(Bank, 0.24f, length + Bank), Palette.Dirt);
            mesh.Box(new Vector3(0, 0.1f, side * length), new Vector3(width, 0.22f, Bank), Palette.Dirt);
        }
    });
}
