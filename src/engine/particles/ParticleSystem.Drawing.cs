/*
 * Turns the live particles into one world-space mesh of quads, rebuilt for the camera that is
 * passed in. PrepareFor sizes, tints and fades each particle, gets the quad's turn from Orient and
 * hands the corners to AddQuad, while WorldBounds boxes the same particles without a camera. Both
 * only read the particle list. Its positions are local to the object when FollowsObject is set and
 * in world space otherwise, so both convert them.
 */
using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

// One quad for each particle.
public sealed partial class ParticleSystem
{
    // A particle that nears the lens would fill the screen, which hides the road and is slow to draw. It fades away
    // between these two distances, counted in its own size.
    private const float HiddenWithinSizes = 1.2f;
    private const float SolidBeyondSizes = 2.8f;

    public override Bounds WorldBounds
    {
        get
        {
            var box = Bounds.Empty;
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
            {
                // The bounds know no camera, so the full speed counts here, where Orient counts
                // only the motion across the line of sight.
                var reach = SizeOf(particle) * Math.Max(Aspect, 1) + particle.Velocity.Length() * Stretch;
                // 1.42 is just over the square root of 2, the diagonal of a unit square, which
                // allows for a turned quad.
                box = box.Including(Bounds.Around(particle.Position, new Vector3(reach * 1.42f)));
            }

            return FollowsObject ? box.Transformed(Owner.LocalToWorld) : box;
        }
    }

    public override void PrepareFor(Camera camera)
    {
        var view = camera.Owner.Pose;
        var toWorld = FollowsObject ? Owner.LocalToWorld : Matrix4x4.Identity;
        // Following particles store unscaled sizes. The others had the scale multiplied in by
        // Spawn and must not get it twice.
        var scale = FollowsObject ? ObjectScale : 1;
        Mesh.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var centre = Vector3.Transform(particle.Position, toWorld);
            var size = SizeOf(particle) * scale;
            var color = particle.Color * (ColorOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? Color.White);
            // For a size of 1 this gives 0 at 1.2 metres, 0.5 at 2 and 1 at 2.8.
            var clearance = Maths.InverseLerp(
                size * HiddenWithinSizes, size * SolidBeyondSizes, centre.DistanceTo(view.Position));
            if (color.A * clearance < 0.01f)
            {
                continue;
            }

            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (turn, trail) = Orient(particle, velocity, centre, view);
            if (Facing is ParticleFacing.Camera or ParticleFacing.Motion)
            {
                // Drawn where the front of a ball would be, so that the ground does not slice through it.
                centre = Maths.MoveTowards(centre, view.Position, size / 2);
            }

            var halfSize = new Vector2(size, size * Aspect + trail) / 2;
            // Sliding the quad back by half the trail lets only its tail grow: with size 1, Aspect
            // 1 and trail 2 it reaches 0.5 ahead of the centre and 2.5 behind.
            AddQuad(centre - turn * Vector3.Up * trail / 2, turn, halfSize, color.WithAlpha(color.A * clearance));
        }
    }

    private float SizeOf(in Particle particle) =>
        particle.Size * (SizeOverLife?.Evaluate(particle.Age / particle.Lifetime) ?? 1);

    /// <summary>The quad's turn, looking away from the viewer, and the metres that it trails behind.</summary>
    private (Quaternion Turn, float Trail) Orient(in Particle particle, Vector3 velocity, Vector3 centre, Pose view)
    {
        var angle = particle.Angle + particle.Spin * particle.Age;
        var sight = centre - view.Position;
        // A particle flying straight along the line of sight gets no trail. A pitch of 90 lays the
        // quad level with its normal upwards.
        return Facing switch
        {
            ParticleFacing.Motion => (Rotation.Look(sight, velocity), velocity.OnPlane(sight).Length() * Stretch),
            ParticleFacing.Up => (Rotation.FromAngles(90, angle, 0), 0),
            ParticleFacing.Tumbling => (Rotation.Around(particle.Axis, angle) * Rotation.Yaw(particle.Angle), 0),
            _ => (view.Rotation * Rotation.Roll(angle), 0),
        };
    }

    private void AddQuad(Vector3 centre, Quaternion turn, Vector2 halfSize, Color color)
    {
        var (right, up) = (turn * Vector3.Right * halfSize.X, turn * Vector3.Up * halfSize.Y);
        // The turn looks away from the viewer, so the visible side faces backwards.
        var normal = turn * -Vector3.Forward;
        Mesh.AddQuad(
            new Vertex(centre - right + up, normal, Vector2.Zero, color),
            new Vertex(centre + right + up, normal, Vector2.UnitX, color),
            new Vertex(centre + right - up, normal, Vector2.One, color),
            new Vertex(centre - right - up, normal, Vector2.UnitY, color));
    }
}
