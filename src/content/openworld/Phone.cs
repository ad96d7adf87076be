using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The walker's phone: a button (M) that slides it up and down again, a home screen of places to go to (1 to 9), and a screen of cars
/// to have brought (0), each with its key.
/// </summary>
public static class Phone
{
    public const float SlideSeconds = 0.35f;

    /// <summary>The vehicles that the phone's screen has room for.</summary>
    public const int Deliveries = 9;

    private const float Width = 340;
    private const float Height = 610;

    /// <summary>Canvas units below its place at which the closed phone waits, out of sight.</summary>
    private const float Lowered = 720;

    private const float AppSide = 78;

    private const float WarningSeconds = 2.2f;

    private static readonly Color Screen = Color.Hex(0x2B7FF0);
    private static readonly Color ScreenFoot = Color.Hex(0x86DCFF);

    private static readonly (string Code, string Name, Sprite Icon, Color Color)[] Places =
    [
        (PhonePlaces.Home, "Home", Icons.Home, Theme.Primary),
        (PhonePlaces.Beach, "Beach", Icons.Beach, Theme.Secondary),
        (PhonePlaces.SkyWheel, "Big wheel", Icons.BigWheel, Theme.Special),
        (PhonePlaces.Airport, "Airport", Icons.Plane, Theme.Secondary),
        (PhonePlaces.Helicopter, "Helipad", Icons.Helicopter, Theme.Danger),
        (PhonePlaces.RacingTrack, "Circuit", Icons.Flag, Theme.Ink),
        (PhonePlaces.AirBalloon, "Balloon", Icons.Balloon, Theme.Reward),
        (PhonePlaces.Train, "Station", Icons.Train, Theme.Special),
        (PhonePlaces.PumpCar, "Pump car", Icons.PumpCar, Theme.Primary),
    ];

    private static readonly Key[] Digits =
        [Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.Digit5, Key.Digit6, Key.Digit7, Key.Digit8, Key.Digit9];

    private static MobilePhoneController Controller => MobilePhoneController.Instance!;

    /// <summary>
    /// Adds the phone and its button to the controls on foot, so that it goes when the walker gets into a car, and the
    /// place markers to the scene. The controller goes on an object that is always active.
    /// </summary>
    /// <param name="deliverable">The parked vehicles that the phone can bring, one button each.</param>
    /// <param name="boarding">Where the walker gets on the train and the pump car, which move with them, if there are any.</param>
    public static MobilePhoneController Build(
        SceneObject scene, SceneObject walkingControls, PhoneStops stops, IReadOnlyList<DummyOW_Vehical> deliverable,
        (SceneObject Train, SceneObject PumpCar)? boarding = null)
    {
        walkingControls.AddIconButton(
            "Phone", Icons.Phone, Widget.At(Anchor.TopRight, -Theme.Margin - 86, -Theme.Margin, 66, 66), Theme.Special,
            () => Controller.EnableDisableMob(), Key.M);

        var holder = walkingControls.AddChild("Mobile", Widget.Centred(-230, -8, Width, Height));
        var body = holder.AddPanel("Body", Widget.Fill(), Theme.Ink);
        body.SetActive(false);
        var screen = body.AddImage("Screen", null, Widget.Fill(12, 46, 12, 40), Screen);
        screen.BottomColor = ScreenFoot;
        AddStatusBar(body);
        body.AddPlate("Speaker", Widget.At(Anchor.Top, 0, -20, 70, 8), Theme.FadedInk, radius: 4);
        body.AddPlate("HomeBar", Widget.At(Anchor.Bottom, 0, 16, 110, 8), Theme.FadedInk, radius: 4);

        // Esc puts the phone away before it pauses the game. The phone slides off for a moment after it is shut, and
        // a second Esc then must not bring it back.
        body.AddIconButton(
            "Close", Icons.Close, Widget.At(Anchor.TopRight, -12, -5, 40, 40), Theme.Danger,
            PutAway, Key.Escape);

        var home = screen.Owner.AddGroup("Home");
        home.AddTitle("Title", "Go to", Widget.Across(Anchor.Top, -14, 44), size: 32);
        AddPlaces(home);
        home.AddButton(
            "Cars", Icons.Car, "Vehicles", Widget.At(Anchor.Bottom, 0, 24, 250, 62), Theme.Reward,
            () => Controller.OnClickOpenVehicles(), Key.Digit0);

        var cars = screen.Owner.AddGroup("Vehicles", active: false);
        cars.AddTitle("Title", "Bring a vehicle", Widget.Across(Anchor.Top, -14, 44), size: 32);
        AddApps(cars, [.. deliverable.Take(Deliveries).Select(vehicle =>
        {
            var (icon, color) = LookOf(vehicle);
            return new App(vehicle.Owner.Name, Spoken(vehicle.Owner.Name), icon, color, () => Controller.InstantiateCar(vehicle));
        })]);

        cars.AddButton(
            "Back", Icons.Back, "Back", Widget.At(Anchor.Bottom, 0, 24, 200, 58), Theme.Muted,
            () => Controller.OnClickBAckToHomeScreen(), Key.Backspace);
        var warning = AddWarning(cars);

        return new MobilePhoneController
        {
            PumpCarPos = boarding?.PumpCar ?? Marker(scene, "Pump car boarding", stops.PumpCar),
            TrainCarPos = boarding?.Train ?? Marker(scene, "Train boarding", stops.Train),
            BeachPos = Marker(scene, "Beach", stops.Beach),
            SkyWheelPos = Marker(scene, "Big wheel", stops.SkyWheel),
            airportPos = Marker(scene, "Airport", stops.Airport),
            HeliPos = Marker(scene, "Helipad", stops.Helipad),
            RacingTrack = Marker(scene, "Circuit", stops.RacingTrack),
            AirBalloonPos = Marker(scene, "Balloon", stops.Balloon),
            VehiclesScreen = cars,
            HomeScreen = home,
            MobilePanel = holder.Add(new ClipPlayer(Slide(MobilePhoneController.OpenClip, Lowered, 0, show: true),
                Slide(MobilePhoneController.CloseClip, 0, Lowered, show: false))),
            PumpCarPosnew = Marker(scene, "Pump car stop", stops.PumpCar),
            TrainCarPosNew = Marker(scene, "Train stop", stops.Train),
            ObstLayer = LayerMask.AllBut(Maps.Map.WaterLayer),
            NoParkingLayers = LayerMask.Of(Maps.Map.WaterLayer, 6, 14),
            WaringText = warning,
        };
    }

    /// <summary>"PoliceCar" reads "Police car".</summary>
    public static string Spoken(string name)
    {
        var words = System.Text.RegularExpressions.Regex.Replace(name.Replace('_', ' '), "(?<=[a-z])(?=[A-Z])", " ");
        return words.Length == 0 ? words : words[..1] + words[1..].ToLowerInvariant();
    }

    /// <summary>A button of one of the phone's screens, with its name beneath it.</summary>
    private sealed record App(string Name, string Label, Sprite Icon, Color Color, Action Pressed);

    // The working vehicles are told apart by their tools, as their buttons on the road are.
    private static (Sprite Icon, Color Color) LookOf(DummyOW_Vehical vehicle) => (vehicle.VehicleTpe_, vehicle.Owner.Name) switch
    {
        (OW_VehicleType.Helicopter, _) => (Icons.Helicopter, Theme.Danger),
        (OW_VehicleType.AirBalloon, _) => (Icons.Balloon, Theme.Reward),
        (OW_VehicleType.Bike, _) => (Icons.Motorbike, Theme.Special),
        (_, nameof(LevelStartingVehicle.FireTruck)) => (Icons.Drop, Theme.Danger),
        (_, nameof(LevelStartingVehicle.TowTruck)) => (Icons.Hook, Theme.Reward),
        (_, nameof(LevelStartingVehicle.PoliceCar)) => (Icons.Siren, Theme.Ink),
        _ => (Icons.Car, Theme.Secondary),
    };

    private static void PutAway()
    {
        if (Controller.MobStatus)
        {
            Controller.EnableDisableMob();
        }
    }

    private static void AddStatusBar(SceneObject body)
    {
        var bar = body.AddChild("Status", Widget.Across(Anchor.Top, -10, 26, margin: 26));
        bar.AddText("Time", "12:30", Widget.At(Anchor.Left, 0, 0, 80, 26), size: 16, alignment: Anchor.Left, color: Color.White);
        bar.AddImage("Signal", Icons.Wifi, Widget.At(Anchor.Right, -38, 0, 22, 22));
    }

    private static void AddPlaces(SceneObject home) =>
        AddApps(home, [.. Places.Select(place => new App("App", place.Name, place.Icon, place.Color, () => Controller.ChangePlayerPos(place.Code)))]);

    /// <summary>Lays buttons out three to a row, as on a phone's home screen, with the number keys in reading order.</summary>
    private static void AddApps(SceneObject screen, IReadOnlyList<App> apps)
    {
        var grid = screen.AddColumn("Places", Widget.Fill(4, 66, 4, 100), spacing: 16, alignment: Anchor.Top);
        for (var row = 0; row * 3 < apps.Count; row++)
        {
            var line = grid.AddRow($"Row{row}", Widget.Sized(312, AppSide + 30), spacing: 12);
            for (var index = row * 3; index < Math.Min(apps.Count, row * 3 + 3); index++)
            {
                var app = apps[index];
                var tile = line.AddChild(app.Label, Widget.Sized(AppSide + 18, AppSide + 30));
                tile.AddIconButton(
                    app.Name, app.Icon, Widget.At(Anchor.Top, 0, 0, AppSide, AppSide), app.Color, app.Pressed, Digits[index]);
                tile.AddTitle("Name", app.Label, Widget.Across(Anchor.Bottom, 0, 24), size: 17);
            }
        }
    }

    private static ClipPlayer AddWarning(SceneObject screen)
    {
        var warning = screen.AddPlate("Warning", Widget.Centred(0, 0, 290, 120), Theme.Danger, radius: 22).Owner;
        warning.AddTitle("Title", "No room here", Widget.Across(Anchor.Top, -12, 40), size: 28);
        warning.AddText(
            "Why", "Turn to face open ground, and try again.", Widget.Fill(16, 52, 16, 10), size: 18, color: Color.White);
        warning.SetActive(false);
        var clip = new AnimationClip("Warn", WarningSeconds)
            .Active("Warning", (0, true), (WarningSeconds, false))
            .Scale("Warning", Curve.Eased((0, 0.6f), (0.15f, 1.05f), (0.25f, 1), (WarningSeconds, 1)));
        return screen.Add(new ClipPlayer(clip) { TimeBase = TimeBase.Real });
    }

    private static AnimationClip Slide(string name, float from, float to, bool show)
    {
        var clip = new AnimationClip(name, SlideSeconds)
            .Position("Body", (0, Vector3.Down * from), (SlideSeconds, Vector3.Down * to));
        return show ? clip.Active("Body", (0, true)) : clip.Active("Body", (0, true), (SlideSeconds, false));
    }

    private static SceneObject Marker(SceneObject scene, string name, Pose pose) =>
        scene.AddChild(new SceneObject($"Phone stop: {name}") { Pose = pose });
}
