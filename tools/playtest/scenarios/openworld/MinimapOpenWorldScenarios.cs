using Wheelhouse.Content.Maps;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Car;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The minimap in the corner of the open world, on foot and at the wheel.</summary>
internal sealed class MinimapOpenWorldScenarios : IScenarioSource
{
    /// <summary>Metres within which a parked car's icon shows.</summary>
    private const float IconsWithin = 100;

    public IEnumerable<Scenario> Scenarios => [new("minimap-open-world", WalkTakeACarAndDrive)];

    private static MinimapRenderer Minimap => Roaming.Hub.MiniMapRendere;

    private static void WalkTakeACarAndDrive(Play play)
    {
        Roaming.Enter(play);
        var walkerView = Roaming.Hub.ChrCamera.Get<MinimapCamera>();
        play.Expect(Minimap.Camera == walkerView, "the minimap to show the walker's view from the start");
        ExpectIconsByDistance(play);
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
        Roaming.WalkTo(play, () => car.Owner.Position, within: 1, seconds: 20,
            until: () => Roaming.Hub.OWController.triggeredVehicle == car && play.CanClick("Drive"));
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Hub.OwVehicleManager.ActiveVehicle is not null && play.CanClick("GetOut"), within: 3, "the car to be taken");
        play.Run(1);
        var driven = Driver.Car.Owner;
        play.Expect(Minimap.Camera != walkerView && Minimap.Camera!.Owner.FindInParents<Camera>() is not null,
            "the minimap to have moved to the car's camera");
        play.Expect(Minimap.Camera.Centre == driven.Position, "the minimap to centre on the car, not on the camera behind it");
        play.Shot("at the wheel");
        ExpectTidyAtBothSizes(play, "at the wheel");

        // Off to the station, whose parked car is out of range of home.
        var far = Roaming.Parked("HiluxSuv");
        var setOff = Clock.Time;
        play.Expect(!far.MiniMapItem!.Enabled, $"no icon for a car {far.distanceToPlayer:0} m away");
        var road = Island.Roads.Route(driven.Pose, Island.StationBays[1].Moved(forward: -12));
        new Driver(play).Follow(road, until: () => driven.Position.DistanceTo(Island.Home.Position) > IconsWithin + 30);
        ExpectIconsByDistance(play);
        play.Shot("leaving home");
        var carHeading = driven.Forward.Heading;
        play.Expect(
            Math.Abs(Maths.DeltaAngle(Minimap.Camera.Heading, carHeading)) < 35,
            $"the minimap's top at {Minimap.Camera.Heading:0}° to follow the car's heading {carHeading:0}°");

        new Driver(play).Follow(road, until: () => far.MiniMapItem.Enabled);
        Log.Info($"minimap-open-world: the station's car showed after {Clock.Time - setOff:0} s, {far.distanceToPlayer:0} m away");
        play.Expect(far.distanceToPlayer < IconsWithin, "the station's car to show only once within range");
        ExpectIconsByDistance(play);
        play.Shot("near the station");
        ExpectTidyAtBothSizes(play, "near the station");

        new Driver(play).Follow(road);
        play.Tap(Key.E);
        play.RunUntil(() => Roaming.Walker.IsActive && Roaming.Motor.isGrounded, within: 3, "the walker to get out");
        play.Run(1.5f);
        play.Expect(Minimap.Camera == walkerView, "the minimap back on the walker's view");
        play.Expect(Minimap.Camera!.Centre == Roaming.Walker.Position, "the minimap to centre on the walker");
        ExpectIconsByDistance(play);
        play.Shot("got out");
        ExpectTidyAtBothSizes(play, "got out");
    }

    /// <summary>Every parked car's icon shows exactly when it was within range at the last look.</summary>
    private static void ExpectIconsByDistance(Play play)
    {
        play.Run(1.1f);
        var player = CarRegistry.ActivePlayerVehicle?.Owner ?? Roaming.Walker;
        var wrong = Roaming.Hub.OwVehicleManager.OW_Vehicles.Select(vehicle => vehicle.Dummy)
            .Where(dummy => dummy.Owner.IsActive && dummy.MiniMapItem is { } icon
                && icon.Enabled != (dummy.Owner.Position.DistanceTo(player.Position) < IconsWithin))
            .Select(dummy => $"{dummy.Owner.Name} {dummy.Owner.Position.DistanceTo(player.Position):0} m away").ToList();
        play.Expect(wrong.Count == 0, $"icons to show within {IconsWithin} m only, but not so: {string.Join(", ", wrong)}");
        play.Expect(
            RunningSet<MinimapItem>.Items.ToArray().Any(item => item.Owner.IsActive && item.Icon is not null && item.OnTop),
            "the player's arrow on the minimap");
    }

    private static void ExpectTidyAtBothSizes(Play play, string moment)
    {
        ExpectMinimapClear(play);
        play.ExpectTidyScreen();
        play.Resize(1920, 1080);
        play.Shot($"{moment} at 1080");
        ExpectMinimapClear(play);
        play.ExpectTidyScreen();
        play.Resize(1280, 720);
    }

    /// <summary>The minimap is a picture, so the tidy-screen check leaves it out: no control or text may lie on its disc.</summary>
    private static void ExpectMinimapClear(Play play)
    {
        var holder = Minimap.Owner.Parent!;
        var disc = Placement.Of(holder).ScreenRect;
        var (centre, radius) = (disc.Centre, Math.Min(disc.Size.X, disc.Size.Y) / 2);
        play.Expect(Rect.OfSize(Screen.Size).Contains(disc), "the minimap on the screen");
        var showing = new List<Placement>();
        Canvas.Collect(showing);
        var onIt = showing
            .Where(shown => !shown.Item.IsWithin(holder) && !ControlRouter.IsUnderPanel(shown.Item))
            .Where(shown => shown.Item.Find<Control>() is { IsRunning: true } control and not (DragArea or ScrollArea)
                    && !control.Placement.ScreenRect.Grown(1).Contains(Rect.OfSize(Screen.Size))
                || shown.Item.Find<Label>() is { IsRunning: true, Text.Length: > 0 })
            .Where(shown => Touches(shown.ScreenRect.Intersection(shown.Clip)))
            .Select(shown => shown.Item.Path).ToList();
        play.Expect(onIt.Count == 0, $"nothing on the minimap at {Screen.Size.X}x{Screen.Size.Y}, but {string.Join("; ", onIt)}");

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
