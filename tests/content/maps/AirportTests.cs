using Wheelhouse.Content.Maps;

namespace Wheelhouse.Tests.Content;

public class AirportTests : WorldTest
{
    [Fact]
    public void A_plane_taxiing_on_the_line_clears_everything_with_its_wings()
    {
        Scene.Add(City.Build());

        // A plane's wings span 12.5 m and sweep from 1.5 m to 2 m above the ground; allow half a metre each side.
        var wings = new Vector3(6.75f, 0.3f, 1.5f);
        var taxiway = City.Taxiway;
        var struck = taxiway.Spread(3).Select(taxiway.PoseAt).Where(pose =>
            Physics.OverlapBox(pose.Position + Vector3.Up * 1.8f, wings, pose.Rotation, hitTriggers: false).Count > 0);

        Assert.Empty(struck.Select(pose => pose.Position));
    }
}
