using Wheelhouse.Content.Vehicles;

namespace Wheelhouse.Content.Levels;

/// <summary>Where a wreck lies: beside and behind the bay that the tow truck pulls into, within its boom's reach.</summary>
/// <param name="Side">1 if the wreck is on the truck's right, −1 if on its left.</param>
/// <param name="Skew">Degrees that the wreck's tail is swung away from the truck's path.</param>
public sealed record WreckSite(Pose Bay, int Side = 1, float Skew = 25)
{
    /// <summary>The truck passes the wreck with room to spare, and is then drawn a little closer.</summary>
    public Pose Dock => Bay.Moved(right: Side * 0.9f);

    public Pose Eye => Dock.Moved(right: Side * TowGear.EasyReach.X, forward: TowGear.EasyReach.Z, yaw: -Side * Skew);

    public Pose Middle => Eye.Moved(forward: -Wreck.EyeToMiddle);
}
