using static Wheelhouse.Engine.HumanBone;

namespace Wheelhouse.Content.People;

/// <summary>
/// Lets a person go limp once their animator is disabled, thrown by whatever last entered their trigger. Until then
/// they have no bodies and cost the physics nothing. Their animator switched on again, they get up where they are.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>Metres per second: the most that a hit hands on, and the hop that lifts its victim over the bumper.</summary>
    private const float MaxThrowSpeed = 14;
    private const float HopSpeed = 3.5f;

    private static readonly Piece[] Pieces =
    [
        new(Hips, Kilograms: 22, Radius: 0.17f, From: -0.1f, To: 0.48f),
        new(Head, Kilograms: 7, Radius: 0.21f, From: -0.01f, To: 0.42f, Swing: 30),
        Arm(LeftUpperArm), Forearm(LeftLowerArm), Arm(RightUpperArm), Forearm(RightLowerArm),
        Thigh(LeftUpperLeg), Shin(LeftLowerLeg), Thigh(RightUpperLeg), Shin(RightLowerLeg),
    ];

    private readonly List<Component> parts = [];
    private Vector3 throwVelocity;
    private bool hasBodies;
    private bool isLimp;

    public required Animator Animator { get; init; }

    // A person who starts limp has bodies at once, so that whoever spawns them can hand them a velocity.
    protected override void OnCreated()
    {
        if (!Animator.Enabled)
        {
            AddBodies();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Body is { } hitter)
        {
            throwVelocity = hitter.Velocity.Limited(MaxThrowSpeed) + Vector3.Up * HopSpeed;
        }
    }

    protected override void OnStep()
    {
        if (Animator.Enabled)
        {
            if (hasBodies)
            {
                GetUp();
            }

            return;
        }

        if (isLimp)
        {
            return;
        }

        if (!hasBodies)
        {
            AddBodies();
        }

        foreach (var piece in Pieces.Skip(1))
        {
            Join(piece);
        }

        isLimp = true;
    }

    // The bones go back to the animator, which stands the person up at their own object again.
    private void GetUp()
    {
        parts.Reverse();
        parts.ForEach(part => part.DestroyNow());
        parts.Clear();
        (hasBodies, isLimp, throwVelocity) = (false, false, Vector3.Zero);
    }

    private static Piece Arm(HumanBone bone) => new(bone, Kilograms: 4, Radius: 0.07f, From: -0.25f, To: 0.03f, Swing: 110);

    private static Piece Forearm(HumanBone bone) =>
        new(bone, Kilograms: 3, Radius: 0.065f, From: -0.33f, To: 0, Bend: (-130, 0));

    private static Piece Thigh(HumanBone bone) => new(bone, Kilograms: 8, Radius: 0.09f, From: -0.35f, To: 0, Swing: 65);

    private static Piece Shin(HumanBone bone) => new(bone, Kilograms: 5, Radius: 0.085f, From: -0.43f, To: 0, Bend: (0, 130));

    private void AddBodies()
    {
        hasBodies = true;
        var colliders = new List<Collider>();
        foreach (var piece in Pieces)
        {
            var bone = Animator.Bone(piece.Bone);
            var body = bone.Add(new Body { Mass = piece.Kilograms, Drag = 0.15f, AngularDrag = 3 });
            var collider = bone.Add(new CapsuleCollider
            {
                Center = Vector3.Up * (piece.From + piece.To) / 2,
                Height = piece.To - piece.From,
                Radius = piece.Radius,
            });
            parts.Add(body);
            parts.Add(collider);
            colliders.ForEach(earlier => Physics.IgnoreCollision(earlier, collider));
            colliders.Add(collider);

            // The legs are swept away faster than the head, which tips the person over.
            body.Velocity = throwVelocity + throwVelocity.Flat * 0.3f * (Animator.Bone(Hips).Position.Y - bone.Position.Y);
        }
    }

    private void Join(Piece piece)
    {
        var bone = Animator.Bone(piece.Bone);
        var parent = bone.Parent!.FindInParents<Body>();
        if (piece.Bend is var (min, max))
        {
            // A joint counts its limits from the pose in which it takes hold.
            var bent = Math.Clamp(Vector3.Up.SignedAngleTo(bone.LocalRotation * Vector3.Up, Vector3.Right), min, max);
            parts.Add(bone.Add(new HingeJoint { ConnectedBody = parent, Limits = (min - bent, max - bent) }));
        }
        else
        {
            parts.Add(bone.Add(
                new BallJoint { ConnectedBody = parent, Axis = Vector3.Up, SwingLimit = piece.Swing, TwistLimits = (-30, 30) }));
        }
    }

    /// <summary>A capsule between two heights on a bone, which either swings or bends by so many degrees.</summary>
    private sealed record Piece(
        HumanBone Bone, float Kilograms, float Radius, float From, float To,
        float Swing = 0, (float Min, float Max)? Bend = null);
}
