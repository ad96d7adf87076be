/*
 * Runs the life of the particles, from emission to removal. Enabling or Play leads to Begin, which
 * opens a round; OnLateFrame then calls Simulate, after any prewarming. Simulate ages, moves and
 * weeds out the old particles before EmitStream and EmitBursts add new ones through Spawn, which
 * places them with Shape and the scatter stream. Positions and velocities are in the object's
 * space when FollowsObject is set, and in world space otherwise.
 */
using System.Runtime.InteropServices;

namespace Wheelhouse.Engine;

/// <summary>
/// Emits and moves particles. They live whether or not they are drawn, and vanish when the object is hidden.
/// </summary>
public sealed partial class ParticleSystem : MeshRenderer
{
    private const float PrewarmStepSeconds = 0.05f;

    /// <summary>Metres in one frame. After a longer jump no particles are strewn along the way.</summary>
    private const float TeleportDistance = 8;

    private readonly List<Particle> particles = [];
    /// <summary>
    /// Must not be readonly: Scatter is a mutable struct, and its calls would then advance a copy
    /// and repeat the same numbers.
    /// </summary>
    private Scatter scatter = Scatter.NewStream();
    /// <summary>
    /// Null after Begin, so that a restarted system strews nothing along the way from where it last
    /// played.
    /// </summary>
    private Vector3? lastPosition;
    private float roundTime;
    /// <summary>
    /// The part of a particle, below 1, that the stream carries over to the next step.
    /// </summary>
    private float owed;
    private bool needsPrewarm;

    public ParticleSystem()
    {
        // PrepareFor writes its vertices in world coordinates.
        InWorldSpace = true;
        CastsShadows = false;
        Material = Material.Translucent;
    }

    /// <summary>Emitting now. Particles live on for a while after it stops.</summary>
    public bool IsPlaying { get; private set; }

    public int ParticleCount => particles.Count;

    /// <summary>
    /// Measured along the object's up axis alone, which stands for the scale in every direction.
    /// </summary>
    private float ObjectScale => Owner.LocalToWorld.Y.Length();

    /// <summary>Starts this and the other systems on and below its object, unless they are playing already.</summary>
    public void Play() => ForEachSystem(Owner, static system => system.Begin());

    /// <summary>Ends the emission of this and the other systems on and below its object.</summary>
    public void Stop() => ForEachSystem(Owner, static system => system.IsPlaying = false);

    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Spawn(Vector3.Zero, age: 0);
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable)
        {
            Begin();
        }
    }

    protected internal override void OnLateFrame()
    {
        // Runs one StartLifetime in small steps, about 20 for one second, so that the first frame
        // shows a stream already under way.
        for (var time = 0f; needsPrewarm && time < StartLifetime; time += PrewarmStepSeconds)
        {
            Simulate(PrewarmStepSeconds);
        }

        needsPrewarm = false;
        // Particles outlive the emission, so the simulation goes on until the last has died.
        if (IsPlaying || particles.Count > 0)
        {
            Simulate(Clock.DeltaTimeOf(TimeBase));
        }
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        particles.Clear();
        IsPlaying = false;
    }

    private static void ForEachSystem(SceneObject item, Action<ParticleSystem> act)
    {
        for (var i = 0; i < item.Components.Count; i++)
        {
            if (item.Components[i] is ParticleSystem system)
            {
                act(system);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            ForEachSystem(item.Children[i], act);
        }
    }

    private void Begin()
    {
        // A system that is already playing keeps its place in the round.
        if (!IsPlaying)
        {
            (IsPlaying, needsPrewarm, roundTime, lastPosition) = (true, Prewarms, 0, null);
        }
    }

    private void Simulate(float seconds)
    {
        var pull = Pull();
        // Exponential decay slows particles equally at any frame rate: two half steps multiply to
        // the same factor as one whole step.
        var slowing = MathF.Exp(-Drag * seconds);
        // The span looks straight into the list's storage, so nothing may be added until the loop
        // is done.
        var all = CollectionsMarshal.AsSpan(particles);
        var living = 0;
        foreach (ref var particle in all)
        {
            particle.Age += seconds;
            if (particle.Age < particle.Lifetime)
            {
                // Half the pull gives the exact path under constant acceleration: from rest, a
                // pull of 10 over 0.1 seconds moves 0.05.
                particle.Position += (particle.Velocity + pull * seconds / 2) * seconds;
                particle.Velocity = (particle.Velocity + pull * seconds) * slowing;
                // Survivors close up towards the front in order. The write index never passes the
                // read index, so no unread particle is lost.
                all[living++] = particle;
            }
        }

        // Goes before emission, so that the dead do not count towards MaxParticles.
        particles.RemoveRange(living, particles.Count - living);
        if (IsPlaying)
        {
            EmitStream(seconds);
            EmitBursts(seconds);
        }
    }

    /// <summary>
    /// A following particle's pull is left unscaled, as LocalToWorld applies the scale when it is
    /// drawn.
    /// </summary>
    private Vector3 Pull() =>
        (FollowsObject ? Owner.DirectionToLocal(Vector3.Down) : Vector3.Down * ObjectScale) * Gravity;

    // Each particle is born at its own moment within the frame, so a fast jet or a fast car leaves no clumps.
    private void EmitStream(float seconds)
    {
        var wayBack = (lastPosition ?? Owner.Position) - Owner.Position;
        wayBack = wayBack.Length() < TeleportDistance ? wayBack : Vector3.Zero;
        lastPosition = Owner.Position;
        // With Rate 100, a step of 0.02 and 0.5 owed, 2.5 are due: two are born, aged 0.015 and
        // 0.005, and 0.5 stays owed. If Rate or the step is zero, owed stays below 1 and neither
        // division is reached.
        for (owed += Rate * seconds; owed >= 1; owed--)
        {
            var age = (owed - 1) / Rate;
            Spawn(wayBack * age / seconds, age);
        }
    }

    private void EmitBursts(float seconds)
    {
        foreach (var (time, count) in Bursts)
        {
            // The start counts and the end does not, so a burst that falls between two steps fires
            // once, and one at time 0 fires in the first step.
            if (roundTime <= time && time < roundTime + seconds)
            {
                Emit(count);
            }
        }

        roundTime += seconds;
        if (roundTime >= Duration)
        {
            (roundTime, IsPlaying) = (0, Loops);
        }
    }

    private void Spawn(Vector3 worldShift, float age)
    {
        // Particles over the limit are dropped, not postponed, since the callers count them as
        // emitted.
        if (particles.Count >= MaxParticles)
        {
            return;
        }

        var (position, direction) = Shape.Pick(ref scatter);
        var scale = FollowsObject ? 1 : ObjectScale;
        // A following particle moves with its object, so it needs no shift along the way.
        if (!FollowsObject)
        {
            (position, direction) = (Owner.PointToWorld(position) + worldShift, Owner.DirectionToWorld(direction));
        }

        var velocity = direction * scatter.Around(StartSpeed, SpeedVariation) * scale;
        // Moves the newborn on by its age, as Simulate has already run for this step. The
        // initialisers draw from scatter in the order written, so reordering them changes the
        // look. Next stays below 1, which keeps the tint index inside the array.
        particles.Add(new Particle
        {
            Position = position + velocity * age,
            Velocity = velocity + Pull() * age,
            Color = Tints.Length > 0 ? StartColor * Tints[(int)(scatter.Next() * Tints.Length)] : StartColor,
            Age = age,
            Lifetime = scatter.Around(StartLifetime, LifetimeVariation),
            Size = scatter.Around(StartSize, SizeVariation) * scale,
            Angle = Spin == 0 ? 0 : scatter.Next() * 360,
            Spin = scatter.Signed() * Spin,
            Axis = Facing == ParticleFacing.Tumbling ? scatter.Direction() : Vector3.Zero,
        });
    }
}
