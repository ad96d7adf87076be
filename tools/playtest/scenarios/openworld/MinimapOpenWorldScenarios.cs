/*
 * Follows one player through the open world and checks the minimap at each stage: walking, taking
 * a car, driving to the station, getting out and clearing the way. WalkTakeACarAndDrive holds the
 * story and calls the Expect methods again after each change, since the player, the camera in use
 * and the distances differ by then. ExpectWayFrom needs a way already set by ShowWayTo, and a
 * later check compares with the length and distance noted on foot. ExpectTidyAtBothSizes repeats
 * the layout checks in a larger window.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Markers;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>
/// The minimap in the corner of the open world, on foot and at the wheel, with the way to the station on it and on the
/// screen.
/// </summary>
internal sealed class MinimapOpenWorldScenarios : IScenarioSource
{
    /// <summary>Metres within which a parked car's icon shows.</summary>
    private const float IconsWithin = 100;

    public IEnumerable<Scenario> Scenarios => [new("minimap-open-world", WalkTakeACarAndDrive)];

    /// <summary>Metres from a street's centre line that a route's middle may lie.</summary>
    private const float OnTheRoad = 1;

    private static MinimapRenderer Minimap => Roaming.Hub.MiniMapRendere;

    private static MinimapRoute Route => Roaming.Hub.MinimapRoutes;

    private static NavigationMarker Marker => Roaming.Hub.HudManager_.HudSyestem;

    private static void WalkTakeACarAndDrive(Play play)
    {
        Roaming.Enter(play);
        var walkerView = Roaming.Hub.ChrCamera.Get<MinimapCamera>();
        play.Expect(Minimap.Camera == walkerView, "the minimap to show the walker's view from the start");
        ExpectIconsByDistance(play);
        var zones = Roaming.Hub.MissionTriggers.Children;
        // The count is tested first because All is true for an empty list, and an island without
        // zones would pass.
        play.Expect(zones.Count > 0 && zones.All(zone => zone.Get<MinimapItem>().IsRunning), "every mission zone marked on the minimap");

        // As a mission would when it starts: the way to the station, from wherever the player is.
        var station = Scene.FindNamed("Landmarks")!.Descendant("Station");
        Roaming.Hub.NaviagationPath.ShowWayTo(station);
        play.Run(0.5f);
        ExpectWayFrom(play, Roaming.Walker, station);
        // Kept as the starting figures: once the car has left home, both the road length and the
        // straight distance must be smaller.
        var (setOffLength, setOffDistance) = (Route.Length, Marker.Distance);
        Console.WriteLine($"minimap-open-world: {setOffLength:0} m by road to the station, {setOffDistance:0} m as the crow flies");
        play.Shot("walking");
        ExpectTidyAtBothSizes(play, "walking");

        var heading = Minimap.Camera!.Heading;
        play.Grab("Look", drag: new Vector2(160, 0));
        play.Run(0.3f);
        play.LetGo();
        play.Run(0.5f);
        var turned = Maths.DeltaAngle(heading, Minimap.Camera.Heading);
        play.Expect(Math.Abs(turned) > 20, $"the minimap to turn with the view, but it turned {turned:0}°");
        play.Expect(
            Math.Abs(Maths.DeltaAngle(Minimap.Camera.Heading, Roaming.CameraHeading)) < 1,
            "the top of the minimap to be where the walker's camera looks");
        play.Shot("looked round");

        var car = Roaming.Parked("Car");
        Roaming.WalkUpAndTake(play, car);
        play.Run(1);
        var driven = Driver.Car.Owner;
        play.Expect(Minimap.Camera != walkerView && Minimap.Camera!.Owner.FindInParents<Camera>() is not null,
            "the minimap to have moved to the car's camera");
        play.Expect(Minimap.Camera.Centre == driven.Position, "the minimap to centre on the car, not on the camera behind it");
        ExpectWayFrom(play, driven, station);
        play.Shot("at the wheel");
        ExpectTidyAtBothSizes(play, "at the wheel");

        // Off to the station, whose parked car is out of range of home.
        var far = Roaming.Parked("HiluxSuv");
        var setOff = Clock.Time;
        play.Expect(!far.MiniMapItem!.Enabled, $"no icon for a car {far.distanceToPlayer:0} m away");
        var road = Island.Roads.Route(driven.Pose, Island.StationBays[1].Moved(forward: -12));
        // Stops 130 m from home, 30 m beyond the icon range, so a car parked right at home must
        // have lost its icon by then.
        Roaming.InTraffic(play, kmh: 55).Follow(road, until: () => driven.Position.DistanceTo(Island.Home.Position) > IconsWithin + 30);
        ExpectIconsByDistance(play);
        ExpectWayFrom(play, driven, station);
        play.Expect(Route.Length < setOffLength && Marker.Distance < setOffDistance,
            $"the way to shrink on the road, but it is {Route.Length:0} m by road and {Marker.Distance:0} m straight");
        play.Shot("leaving home");
        var carHeading = driven.Forward.Heading;
        play.Expect(
            Math.Abs(Maths.DeltaAngle(Minimap.Camera.Heading, carHeading)) < 35,
            $"the minimap's top at {Minimap.Camera.Heading:0}° to follow the car's heading {carHeading:0}°");

        // The same route is handed over again part-way along it and driven until the icon comes
        // on. The distance is checked separately afterwards, so an icon that came on too early
        // fails.
        Roaming.InTraffic(play, kmh: 55).Follow(road, until: () => far.MiniMapItem.Enabled);
        Console.WriteLine($"minimap-open-world: the station's car showed after {Clock.Time - setOff:0} s, {far.distanceToPlayer:0} m away");
        play.Expect(far.distanceToPlayer < IconsWithin, "the station's car to show only once within range");
        ExpectIconsByDistance(play);
        play.Shot("near the station");
        ExpectTidyAtBothSizes(play, "near the station");

        Roaming.InTraffic(play, kmh: 55).Follow(road);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the walker to get out");
        play.Run(1.5f);
        play.Expect(Minimap.Camera == walkerView, "the minimap back on the walker's view");
        play.Expect(Minimap.Camera!.Centre == Roaming.Walker.Position, "the minimap to centre on the walker");
        ExpectIconsByDistance(play);
        ExpectWayFrom(play, Roaming.Walker, station, byRoad: false);
        play.Expect(Marker.Distance < 60, $"the station {Marker.Distance:0} m away on arriving");
        play.Shot("got out");
        ExpectTidyAtBothSizes(play, "got out");

        Roaming.Hub.NaviagationPath.ClearWay();
        play.Run(0.2f);
        play.Expect(!Route.IsShown && !Marker.Marker.IsActive && !Roaming.Hub.NaviagationPath.DestinationIcon!.IsActive,
            "the way, its icon and the marker gone once cleared");
    }

    /// <summary>
    /// The route runs from the player along the streets to the place, or straight across the square once there; the
    /// place's icon is on the minimap, and the marker on the screen gives the distance.
    /// </summary>
    private static void ExpectWayFrom(Play play, SceneObject player, SceneObject place, bool byRoad = true)
    {
        play.Run(0.3f);
        var points = Route.Points;
        // The last part reads (points.Count > 3) == byRoad, as > binds tighter than ==. With
        // byRoad true, 8 points pass and 3 fail; with it false, 2 pass and 8 fail.
        play.Expect(Route.IsShown && points.Count > 1 && points.Count > 3 == byRoad,
            $"a route to {place.Name} {(byRoad ? "by road" : "straight")}, but it has {points.Count} points");
        play.Expect(points[0].DistanceTo(player.Position) < 0.5f, $"the route to start at {player.Name}");
        play.Expect(points[^1].DistanceTo(place.Position) < 0.5f, $"the route to end at {place.Name}");
        // The ends join the streets from the player and from the place; all between is on them.
        var router = new RoadRouter(Route.Roads);
        // Each i stands for the stretch from point i to point i + 1, tested at its middle. With 10
        // points i runs from 2 to 7, which leaves out the first two stretches and the last. Range
        // throws on a negative count, which Max prevents for routes of fewer than 4 points.
        var offRoad = Enumerable.Range(2, Math.Max(points.Count - 4, 0))
            .Select(i => Vector3.Lerp(points[i], points[i + 1], 0.5f))
            .Select(middle => (middle, gap: OffRoad(router, middle)))
            .Where(part => part.gap > OnTheRoad).ToList();
        play.Expect(offRoad.Count == 0,
            $"the route to keep to the streets, but {string.Join(", ", offRoad.Select(part => $"{part.gap:0} m off at {part.middle.Flat:0}"))}");
        play.Expect(Roaming.Hub.NaviagationPath.DestinationIcon is { IsActive: true } icon && icon.Position == place.Position,
            "the destination's icon on the minimap");
        // The expected text is made by the marker's own DistanceWords, so this checks which
        // distance is shown, not how it is worded.
        play.Expect(Marker.Marker.IsActive && Marker.Player == player
            && Marker.DistanceText!.Text == NavigationMarker.DistanceWords(player.Position.DistanceTo(place.Position)),
            $"the marker to give the distance from {player.Name}, but it says {Marker.DistanceText?.Text}");
    }

    private static float OffRoad(RoadRouter router, Vector3 point)
    {
        // The nearest spot is rebuilt from the link's two ends and the fraction between them.
        // Value throws if the router finds no link.
        var (from, to, at) = router.NearestLink(point)!.Value;
        return Vector3.Lerp(router.Roads.PointAt(from), router.Roads.PointAt(to), at).DistanceTo(point);
    }

    /// <summary>Every parked car's icon shows exactly when it was within range at the last look.</summary>
    private static void ExpectIconsByDistance(Play play)
    {
        // The wait lets the icons be looked at again after the player's last move; without it an
        // outdated icon could be reported as wrong.
        play.Run(1.1f);
        var player = CarRegistry.ActivePlayerVehicle?.Owner ?? Roaming.Walker;
        // Collects mistakes of both kinds: with the limit at 100, an icon hidden at 99 m is wrong
        // and so is one showing at 100 m. Inactive cars and those without an icon are passed over.
        var wrong = Roaming.Hub.OwVehicleManager.OW_Vehicles.Select(vehicle => vehicle.Dummy)
            .Where(dummy => dummy.Owner.IsActive && dummy.MiniMapItem is { } icon
                && icon.Enabled != (dummy.Owner.Position.DistanceTo(player.Position) < IconsWithin))
            .Select(dummy => $"{dummy.Owner.Name} {dummy.Owner.Position.DistanceTo(player.Position):0} m away").ToList();
        play.Expect(wrong.Count == 0, $"icons to show within {IconsWithin} m only, but not so: {string.Join(", ", wrong)}");
        play.Expect(
            RunningSet<MinimapItem>.Items.ToArray().Any(item => item.Owner.IsActive && item.Icon is not null && item.OnTop),
            "the player's arrow on the minimap");
    }

    /// <summary>Whatever the camera sees well to one side of the middle lies on that side of the minimap's middle too.</summary>
    private static void ExpectNotMirrored(Play play)
    {
        var (camera, view) = (Camera.Main!, Minimap.Camera!);
        var size = Placement.Of(Minimap.Owner).Size;
        // Only icons with a clear side are kept: more than 5 in front of the camera, more than an
        // eighth of the width from the middle, and inside the map's circle. On a screen 1280 wide
        // the margin is 160, so an icon at X 900 counts and one at X 700 does not.
        var sides = RunningSet<MinimapItem>.Items.ToArray()
            .Where(item => item.Icon is not null && !item.TurnsWithObject)
            .Select(item => (item.Owner.Name, Screen: camera.WorldToScreen(item.Owner.Position),
                Map: MinimapRenderer.ToLocal(view, size, item.Owner.Position)))
            .Where(item => item.Screen.Z > 5 && Math.Abs(item.Screen.X - Screen.Size.X / 2) > Screen.Size.X / 8
                && Vector2.Distance(item.Map, size / 2) < size.X / 2)
            .ToList();
        // Both > comparisons are worked out first, and != then asks whether they disagree. If no
        // icon is left in sides the check passes, and only the printed count tells.
        var wrong = sides.Where(item => item.Screen.X > Screen.Size.X / 2 != item.Map.X > size.X / 2).Select(item => item.Name);
        play.Expect(!wrong.Any(), $"the minimap's sides to be the view's, but not so for {string.Join(", ", wrong)}");
        Console.WriteLine($"minimap-open-world: {sides.Count} icons seen on the same side on the screen and on the minimap");
    }

    /// <summary>
    /// Leaves the window at 1280 by 720 whatever it was before, so the stages that follow run at
    /// that size.
    /// </summary>
    private static void ExpectTidyAtBothSizes(Play play, string moment)
    {
        ExpectNotMirrored(play);
        ExpectMinimapClear(play);
        play.ExpectTidyScreen();
        play.Resize(1920, 1080);
        play.Shot($"{moment} at 1080");
        ExpectMinimapClear(play);
        play.ExpectTidyScreen();
        play.Resize(1280, 720);
    }

    /// <summary>
    /// The minimap is a picture, so the tidy-screen check leaves it out: no control, text or destination marker may lie
    /// on its disc.
    /// </summary>
    private static void ExpectMinimapClear(Play play)
    {
        var holder = Minimap.Owner.Parent!;
        var disc = Placement.Of(holder).ScreenRect;
        var (centre, radius) = (disc.Centre, Math.Min(disc.Size.X, disc.Size.Y) / 2);
        play.Expect(Rect.OfSize(Screen.Size).Contains(disc), "the minimap on the screen");
        var showing = new List<Placement>();
        Canvas.Collect(showing);
        // An item outside the holder and not under a panel counts if it is a running control other
        // than a drag or scroll area or a full-screen one, a running label with text, or part of
        // the destination marker. Growing the rectangle by 1 lets a control just short of the
        // screen's edges still pass as full-screen.
        var onIt = showing
            .Where(shown => !shown.Item.IsWithin(holder) && !ControlRouter.IsUnderPanel(shown.Item))
            .Where(shown => shown.Item.Find<Control>() is { IsRunning: true } control and not (DragArea or ScrollArea)
                    && !control.Placement.ScreenRect.Grown(1).Contains(Rect.OfSize(Screen.Size))
                || shown.Item.Find<Label>() is { IsRunning: true, Text.Length: > 0 }
                || shown.Item.IsWithin(Marker.Marker))
            .Where(shown => Touches(shown.ScreenRect.Intersection(shown.Clip)))
            .Select(shown => shown.Item.Path).ToList();
        play.Expect(onIt.Count == 0, $"nothing on the minimap at {Screen.Size.X}x{Screen.Size.Y}, but {string.Join("; ", onIt)}");

        // Takes the area's point nearest the centre and asks whether it lies inside the circle,
        // with 1 of slack for a grazed edge. With centre (100, 100) and radius 80, an area from
        // (170, 170) to (200, 200) is about 99 away and clear, though it overlaps the square
        // around the circle.
        bool Touches(Rect area)
        {
            if (area.IsEmpty)
            {
                return false;
            }

            var nearest = Vector2.Clamp(centre, area.Min, area.Max);
            return Vector2.Distance(nearest, centre) < radius - 1;
        }
    }
}
