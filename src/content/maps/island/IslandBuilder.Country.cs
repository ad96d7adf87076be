/*
 * Dresses the countryside: a balloon meadow, farm buildings and flowering fields, then a hilltop
 * lookout, wind turbines and crash barriers on two roads. Meadow and Hills are separate passes
 * that write to the shared map, taking anchor poses from Island and lanes from the plan. Field
 * builds and places one crop model, and GuardDrops tests one lane's verge against the land. Random
 * picks are drawn as the code runs, so adding or moving one changes the picks that follow.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

// The balloon meadow, the farm and the hills.
internal sealed partial class IslandBuilder
{
    private static readonly (float X, float Z)[] Turbines = [(-345, 360), (-450, 410), (-440, 265), (-270, 520)];

    private void Meadow()
    {
        // The launch faces east, so forward is +x. The sand path therefore begins at x -180, ten
        // metres ahead, just outside the painted ring of radius 9.
        var launch = Island.BalloonLaunch;
        map.Land.Claim(launch.Moved(forward: 25), new Vector2(90, 130));
        map.Scenery.Mark(Ring(launch.Position, radius: 9), 1.2f, Palette.Cream);
        map.Scenery.Mark(Line(launch.Position.Y, new(-180, 60), new(-108, 60)), 6, Palette.Sand);
        map.Stand(Resort.Archway("BALLOON RIDES", Palette.Pink, width: 12), -116, 60, yaw: 90);
        map.Stand(Countryside.TetheredBalloon(Palette.Purple, Palette.Yellow), -236, 96);
        map.Stand(Countryside.TetheredBalloon(Palette.Teal, Palette.White), -250, 24);
        for (var i = 0; i < 4; i++)
        {
            map.Stand(StreetFurniture.Stall(map.Pick(Palette.Brights)), -130 - i * 9, 72, yaw: 180);
            map.Stand(StreetFurniture.Parasol(map.Pick(Palette.Brights)), -132 - i * 9, 48);
        }

        map.Stand(Countryside.Barn, -140, 140, yaw: 90);
        map.Stand(Countryside.Windmill, -310, 50, yaw: 110);
        Field(new Pose(new Vector3(-175, 0, 135)), new Vector2(34, 50), Palette.Yellow);
        Field(new Pose(new Vector3(-290, 0, 92), 90), new Vector2(36, 60), Palette.Lilac);
        Field(new Pose(new Vector3(-400, 0, -58), 90), new Vector2(40, 110), Palette.Pink);
        Field(new Pose(new Vector3(20, 0, 218), 90), new Vector2(30, 150), Palette.Butter);
        Field(new Pose(new Vector3(210, 0, 218), 90), new Vector2(30, 130), Palette.Orange);
        Field(new Pose(new Vector3(400, 0, 110)), new Vector2(60, 160), Palette.Yellow);
    }

    /// <summary>Low rows of a crop in flower, which vehicles drive straight through.</summary>
    private void Field(Pose middle, Vector2 size, Color crop)
    {
        const float RowSpacing = 4;
        var field = new Model();
        // Rows are centred from half a spacing inside the edge. A field 40 wide gets ten, from x
        // -18 to 18. A width that is no multiple of 4 leaves them off centre, as 34 gives -15 to
        // 13.
        for (var x = (RowSpacing - size.X) / 2; x < size.X / 2; x += RowSpacing)
        {
            field.Body.TaperedBox(new Vector3(x, -0.3f, 0), new Vector2(3.2f, size.Y), new Vector2(1.4f, size.Y - 2),
                0.6f, crop.Darker(map.Between(0, 0.1f)), bottom: false);
        }

        map.Place(field, middle);
    }

    private void Hills()
    {
        var lookout = Island.Lookout;
        map.Pave(lookout, new Vector2(34, 26), Surfaces.Paving, Palette.Pavement);
        map.Place(Countryside.Observatory, lookout.Moved(right: -24, up: -0.3f, forward: 6, yaw: 120));
        map.Place(StreetFurniture.Flag(Palette.Red), lookout.Moved(right: 15, forward: 11));
        map.Place(StreetFurniture.Bench, lookout.Moved(right: 15.5f, yaw: 90));
        map.Place(StreetFurniture.Parasol(Palette.Red), lookout.Moved(right: 14, forward: 6));

        // A railing along the sea side with binoculars before it, and tables at the back, outside the 10 m kept clear
        // for parking.
        map.Fence(Fences.Railing, new Polyline(
            [lookout.Moved(right: 16.9f, forward: -12.5f).Position, lookout.Moved(right: 16.9f, forward: 12.5f).Position]));
        foreach (var forward in (float[])[-7, -3])
        {
            map.Place(StreetFurniture.Viewer, lookout.Moved(right: 16.2f, forward: forward, yaw: 90));
        }

        foreach (var right in (float[])[-7, 3])
        {
            map.Place(StreetFurniture.PicnicTable, lookout.Moved(right: right, forward: 11.2f));
        }

        // Five bays, with centres from -6.4 to 6.4 m, stay inside the 10 m kept clear.
        for (var bay = -2; bay <= 2; bay++)
        {
            map.MarkBay(lookout.Moved(right: bay * 3.2f, up: Scenery.PaintThickness, forward: 3));
        }
        foreach (var (x, z) in Turbines)
        {
            map.Stand(Landmarks.WindTurbine, x, z, yaw: 150);
        }

        // A lane is guarded on its right side only, so both directions of a road are needed to
        // cover its two edges.
        foreach (var lane in new[] { plan.HillClimb, plan.CliffRoad }.SelectMany(road => new[] { road.Forward, road.Back }))
        {
            GuardDrops(lane);
        }
    }

    /// <summary>Crash barriers wherever the ground falls away beside a lane.</summary>
    private void GuardDrops(Lane lane)
    {
        var verge = lane.Centre.Shifted(lane.Style.Reach + 0.6f, up: -Landscape.Sink);
        // Panels are laid whole, so a remainder no longer than one at the lane's end stays open.
        for (var distance = 0f; distance + Fences.PanelLength < verge.Length; distance += Fences.PanelLength)
        {
            var beyond = verge.PoseAt(distance).Moved(right: 24).Position;
            // The land 24 m out must lie more than 2.5 m below the verge. With the verge at 20 m,
            // ground at 17 m earns a panel and ground at 18 m does not.
            if (map.Land.HeightAt(beyond) < beyond.Y - 2.5f)
            {
                map.Fence(Fences.CrashBarrier,
                    new Polyline([verge.PointAt(distance), verge.PointAt(distance + Fences.PanelLength)]));
            }
        }
    }
}
