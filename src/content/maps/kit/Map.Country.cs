using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// Trails, planks and rocks.
public sealed partial class Map
{
    private const float PlankWidth = 0.7f;

    public void LayTrail(Trail trail, Color earth)
    {
        const float Edge = Trail.Width / 2;
        new Earthworks(Land, Scenery).Lay(trail.Bed, Edge, bridges: false, tunnels: false);
        var (left, right) = (trail.Surface.Rail(-Edge), trail.Surface.Rail(Edge));
        Scenery.Strip(Surfaces.Rock, earth, left, right);
        Scenery.Strip(Surfaces.Rock, earth.Darker(0.1f), trail.Bed.Rail(-Edge - 2.5f, -2 * Landscape.Sink), left);
        Scenery.Strip(Surfaces.Rock, earth.Darker(0.1f), right, trail.Bed.Rail(Edge + 2.5f, -2 * Landscape.Sink));
        Scenery.Mark(trail.Surface.Shifted(-1.1f), 0.6f, earth.Darker(0.2f));
        Scenery.Mark(trail.Surface.Shifted(1.1f), 0.6f, earth.Darker(0.2f));
    }

    /// <summary>A deck of planks on piles, with nothing along its sides to stop a fall.</summary>
    public void LayPlanks(Polyline line, float width)
    {
        foreach (var (from, to) in line.Points.Zip(line.Points.Skip(1)))
        {
            Land.Carry(from, to, width / 2, Earthwork.Bridged);
        }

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

    /// <summary>Places a model on the ground under or over a pose, upright.</summary>
    public void Stand(Model model, Pose at) => Stand(model, at.Position.X, at.Position.Z, at.Forward.Heading);

    /// <summary>Stands a model on the ground at intervals beside a line, facing back along it.</summary>
    public void StandAlong(Model model, Polyline line, float right, float spacing)
    {
        foreach (var pose in line.Spread(spacing).Select(distance => line.PoseAt(distance).Moved(right)))
        {
            Stand(model, pose.Moved(yaw: 180));
        }
    }
}
