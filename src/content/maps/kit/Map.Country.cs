using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// Trails, planks and rocks.
public sealed partial class Map
{
    private const float PlankWidth = 0.7f;

    /// <summary>A single track of bare earth. The land is shaped to it.</summary>
    public void LayTrail(Polyline line, float width, Color earth)
    {
        new Earthworks(Land, Scenery).Lay(line, width / 2, bridges: false, tunnels: false);
        Scenery.Strip(Surfaces.Rock, earth, line.Rail(-width / 2), line.Rail(width / 2));
        foreach (var side in new[] { line, line.Reversed() })
        {
            Scenery.Strip(
                Surfaces.Rock, earth.Darker(0.1f), side.Rail(width / 2), side.Rail(width / 2 + 2, -2 * Landscape.Sink));
            Scenery.Mark(side.Shifted(1), 0.6f, earth.Darker(0.16f));
        }
    }

    /// <summary>A deck of planks on piles, with nothing along its sides to stop a fall.</summary>
    public void LayPlanks(Polyline line, float width)
    {
        Scenery.Strip(Surfaces.Asphalt, Palette.Bark, line.Rail(-width / 2), line.Rail(width / 2));
        foreach (var pose in line.Spread(PlankWidth).Select(line.PoseAt))
        {
            var shade = Palette.Wood.Lighter(0.1f).Darker(Between(0, 0.2f));
            Scenery.Mark(pose.Moved(Between(-0.12f, 0.12f)), width + 0.3f, PlankWidth - 0.08f, shade);
        }

        var mesh = Scenery.At(line.PointAt(line.Length / 2));
        foreach (var edge in new[] { line.Shifted(-width / 2, -0.35f), line.Shifted(width / 2, -0.35f) })
        {
            foreach (var (from, to) in edge.Points.Zip(edge.Points.Skip(1)))
            {
                mesh.Beam(from, to, 0.5f, Palette.Bark);
            }

            foreach (var pile in edge.Spread(6).Select(edge.PointAt))
            {
                mesh.Cylinder(Land.Ground(pile.X, pile.Z), pile + Vector3.Up * 1.1f, 0.22f, Palette.Bark, sides: 5);
                Land.Claim(new Pose(pile), new Vector2(width));
            }
        }
    }

    /// <summary>A crag or a mesa from <see cref="Crags"/>, with its foot at <paramref name="foot"/>.</summary>
    public void Raise(Model crag, Vector3 foot, float scale = 1)
    {
        var pose = new Pose(foot, Between(0, 360));
        Scenery.AddShaped(crag, pose, scale);
        Land.Claim(pose, new Vector2(crag.Bounds.Size.X, crag.Bounds.Size.Z) * scale * 0.75f);
    }

    /// <summary>Keeps scattered things off a way across open ground.</summary>
    public void KeepClear(Polyline line, float width)
    {
        foreach (var pose in line.Spread(width / 2).Select(line.PoseAt))
        {
            Land.Claim(pose, new Vector2(width));
        }
    }

    /// <summary>Stands a model on the ground at intervals beside a line, facing back along it.</summary>
    public void StandAlong(Model model, Polyline line, float right, float spacing)
    {
        foreach (var pose in line.Spread(spacing).Select(distance => line.PoseAt(distance).Moved(right)))
        {
            Stand(model, pose.Position.X, pose.Position.Z, pose.Forward.Heading + 180);
        }
    }
}
