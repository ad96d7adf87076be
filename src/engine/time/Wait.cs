namespace Wheelhouse.Engine;

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    /// <summary>The point of the frame at which a waiting routine is looked at.</summary>
    internal enum Point
    {
        Frame,
        Step,
        EndOfFrame,
    }

    public static Wait NextFrame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait NextStep => new() { ResumesAt = Point.Step };

    /// <summary>Until this frame has been drawn.</summary>
    public static Wait EndOfFrame => new() { ResumesAt = Point.EndOfFrame };

    internal Point ResumesAt { get; private init; }

    internal float Duration { get; private init; }

    internal TimeBase TimeBase { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    internal IEnumerable<Wait>? Steps { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, TimeBase = TimeBase.Real };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>Runs <paramref name="steps"/> as a part of this routine, starting at once.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Steps = steps };
}
