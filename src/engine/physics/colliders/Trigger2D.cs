/*
 * Lets pointers find the flat triggers they overlap and tells the components on both objects.
 * Enabling and disabling keep the running set up to date, and OnStep does its work for pointers
 * alone. It first gathers every meeting, using the outlines' edges as separating axes, and then
 * runs the callbacks, so that a callback which enables or disables a trigger does not disturb the
 * search. Parting raises no callback.
 */
namespace Wheelhouse.Engine;

/// <summary>
/// A flat convex trigger in the world's x-y plane, such as a prize wheel's sector. Two meet when at least one is a
/// pointer, and both their objects hear of it.
/// </summary>
public sealed class Trigger2D : Component
{
    /// <summary>
    /// Shared by all triggers, and filled and emptied within one OnStep.
    /// </summary>
    private static readonly List<(Trigger2D Own, Trigger2D Other, bool Entered)> Meetings = [];

    private HashSet<Trigger2D> touching = [];
    private HashSet<Trigger2D> touched = [];

    /// <summary>The corners, in order, in the object's own space.</summary>
    public required Vector2[] Outline { get; init; }

    public bool IsPointer { get; init; }

    protected override void OnEnabled() => RunningSet<Trigger2D>.Add(this);

    protected override void OnDisabled()
    {
        RunningSet<Trigger2D>.Remove(this);
        // Forgetting the old meetings makes a pointer's first one after it is enabled again count
        // as an entry.
        touching.Clear();
    }

    protected internal override void OnStep()
    {
        if (!IsPointer)
        {
            return;
        }

        (touched, touching) = (touching, touched);
        // After the swap this is the set from two steps ago, emptied for reuse.
        touching.Clear();
        foreach (var other in RunningSet<Trigger2D>.Items)
        {
            if (other != this && !IsClearOf(other) && !other.IsClearOf(this))
            {
                touching.Add(other);
                Meetings.Add((this, other, !touched.Contains(other)));
                // Another pointer reports this meeting in its own OnStep, and would hear of it
                // twice if it were added here.
                if (!other.IsPointer)
                {
                    Meetings.Add((other, this, !touched.Contains(other)));
                }
            }
        }

        foreach (var (own, other, entered) in Meetings)
        {
            // The owner's state and component count are read afresh each time round, as a callback
            // may change either.
            for (var i = 0; own.Owner.IsActive && i < own.Owner.Components.Count; i++)
            {
                var listener = own.Owner.Components[i];
                Guard.Run(listener, (listener, other), entered
                    ? static call => call.listener.OnTriggerEnter2D(call.other)
                    : static call => call.listener.OnTriggerStay2D(call.other));
            }
        }

        Meetings.Clear();
    }

    /// <summary>
    /// The index wraps to close the outline: with four corners, corner 4 is corner 0.
    /// </summary>
    private Vector2 Corner(int index) => Owner.PointToWorld(new Vector3(Outline[index % Outline.Length], 0)).AsVector2();

    /// <summary>Whether the other lies wholly beyond one of this outline's edges.</summary>
    private bool IsClearOf(Trigger2D other)
    {
        for (var i = 0; i < Outline.Length; i++)
        {
            var edge = Corner(i + 1) - Corner(i);
            var across = new Vector2(edge.Y, -edge.X);
            var (own, others) = (SpanAlong(across), other.SpanAlong(across));
            // Spans that share an end still meet: 0 to 4 and 4 to 6 are not clear of each other.
            if (own.Max < others.Min || others.Max < own.Min)
            {
                return true;
            }
        }

        return false;
    }

    private (float Min, float Max) SpanAlong(Vector2 axis)
    {
        var (min, max) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < Outline.Length; i++)
        {
            var reach = Vector2.Dot(Corner(i), axis);
            (min, max) = (MathF.Min(min, reach), MathF.Max(max, reach));
        }

        return (min, max);
    }
}
