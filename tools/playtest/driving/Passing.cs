namespace Wheelhouse.Playtest;

/// <summary>
/// Waits a while behind something that stands in the way, then passes it by on the left and comes back to the line
/// beyond it. It says how far to the right of its line, in metres, to steer for and look along: less than none while
/// passing.
/// </summary>
internal sealed class Passing(float patience, float offset = Passing.DefaultOffset, float length = Passing.DefaultLength)
{
    /// <summary>Metres aside: a lane's width and a little.</summary>
    public const float DefaultOffset = 3.5f;

    /// <summary>Metres beyond the thing in the way before it comes back.</summary>
    public const float DefaultLength = 10;

    /// <summary>Metres aside a second that it moves over.</summary>
    private const float SideStep = 2;

    private float waited;
    private float aside;
    private float backAt;

    public float Offset { get; private set; }

    /// <param name="along">Metres along the line.</param>
    /// <param name="clear">Metres along the line to the thing in the way.</param>
    /// <param name="isHeldUp">It stands behind something that is to be passed.</param>
    /// <param name="mayPullOut">The other lane is clear far enough ahead to pull out into.</param>
    public void Update(float along, float clear, bool isHeldUp, bool mayPullOut = true)
    {
        waited = isHeldUp ? waited + Clock.DeltaTime : 0;
        if (waited > patience && aside == 0 && mayPullOut)
        {
            (aside, backAt, waited) = (-offset, along + clear + length, 0);
        }
        else if (aside != 0 && along > backAt)
        {
            aside = 0;
        }

        Offset = Maths.MoveTowards(Offset, aside, Clock.DeltaTime * SideStep);
    }

    /// <summary>Gives up a pass under way, to come back to the line behind what was to be passed.</summary>
    public void GiveUp() => (aside, waited) = (0, 0);
}
