using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The street race on the island's circuit: one lap from a standing start just past the line, against four named
/// rivals, through four checkpoints. It is entered from the pad in front of the paddock's gate.
/// </summary>
public static class IslandRace
{
    /// <summary>Metres to either side of the centre line that the two racing lines keep to.</summary>
    private const float LineOffset = 2.6f;

    private const float GateDepth = 5;

    /// <summary>
    /// The rivals' engines and tyres: a match for a saloon, so that the race is the player's to win. Their top speeds
    /// are set high, since they crawl at a tenth of them whenever one of them leads.
    /// </summary>
    private const float RivalPower = 40;
    private const float RivalGrip = 0.9f;

    /// <summary>Metres short of the line at which the finish gate stands, clear of the gantry over the line.</summary>
    private const float FinishGateAhead = 7;

    /// <summary>Share of the lap at which each checkpoint stands. The last leaves a clear run to the line.</summary>
    private static readonly float[] CheckpointShares = [0.2f, 0.45f, 0.68f, 0.88f];

    /// <summary>The rivals: name, car, paint and top speed in km/h, fastest first.</summary>
    public static IReadOnlyList<Rival> Rivals { get; } =
    [
        new("Rosa", LevelStartingVehicle.Supra, Palette.Red, 280),
        new("Dex", LevelStartingVehicle.GTCar, Palette.Blue, 270),
        new("Mika", LevelStartingVehicle.BMW_M4, Palette.Lime, 260),
        new("Juno", LevelStartingVehicle.Mcleran, Palette.Purple, 250),
    ];

    /// <summary>Where a car, a bike or a walker asks to race.</summary>
    public static Pose EntryPad => Island.CircuitGate;

    /// <summary>Where the player is put after a race: in the paddock, clear of the entry pad.</summary>
    public static Pose TrackExit => Island.CircuitArrival.Moved(right: 26, yaw: 90);

    /// <summary>The lap that every car's progress is measured along.</summary>
    public static Polyline Lap => Island.Circuit;

    /// <summary>The grid, two abreast, just past the line: the four rivals, then the player in the middle.</summary>
    public static IReadOnlyList<Pose> Grid { get; } =
    [
        GridPlace(12, LineOffset), GridPlace(12, -LineOffset), GridPlace(22, LineOffset), GridPlace(22, -LineOffset),
        GridPlace(33, 0),
    ];

    public static IEnumerable<float> Checkpoints => CheckpointShares.Select(share => share * Lap.Length);

    public sealed record Rival(string Name, LevelStartingVehicle Kind, Color Paint, float TopSpeed);

    /// <summary>Lays the race out under the scene, with its screens, and returns its manager.</summary>
    public static RacingManager AddTo(SceneObject scene)
    {
        var root = scene.AddChild("Street race");
        var canvas = scene.AddChild(Theme.NewCanvas("Race", PlayLayers.Hud));
        var track = root.AddChild("Track");
        var zones = root.AddChild("Zones");
        var lines = (One: Line(root, "Racing line one", -LineOffset), Two: Line(root, "Racing line two", LineOffset));
        var aiCars = root.AddChild("AI cars");
        aiCars.SetActive(false);
        var dummies = root.AddChild("Grid cars");
        var waypointsParent = root.AddChild("Track line");

        // From the first point past the line round to the line itself, so that a car coming up to the finish is nearest
        // the end of the lap rather than its start, and keeps its place to the line.
        foreach (var (i, point) in Lap.Divided(10).Points.Skip(1).Index())
        {
            waypointsParent.AddChild(new SceneObject($"Point {i}") { Position = point });
        }

        var records = Rivals.Zip(Grid).Select((entry, i) =>
        {
            var (rival, place) = entry;
            dummies.AddChild(GridCar(rival, place));
            return new RacingCar { Car = dummies.Children[i], carTemplate = () => RacerCar(rival).Root, PlayerName = rival.Name };
        }).ToList();

        var hud = RaceHud.Build(canvas);
        var entry = Zone(zones, "Race entry", EntryPad, new Vector3(12, 4, 10));
        entry.AddChild(EntryMarker());
        var exit = Zone(zones, "Track exit", Island.CircuitGate.Moved(forward: 13), new Vector3(26, 4, 6));
        exit.SetActive(false);
        var checks = Checkpoints.Select((along, i) => Gate(track, $"Checkpoint {i + 1}", Lap.PoseAt(along), Palette.Sky, "CHECKPOINT")).ToList();
        var finish = Gate(track, "Finish", Lap.PoseAt(Lap.Length - FinishGateAhead), Palette.Gold, "FINISH", height: 5.2f);
        var finishLine = root.AddChild(new SceneObject("Finish line") { Pose = Lap.PoseAt(0) });
        finishLine.Add(new BoxCollider { Center = Vector3.Up * 2, Size = new Vector3(Island.CircuitBarrierOffset * 2, 4, 1), IsTrigger = true });
        var camera = root.AddChild(new SceneObject("Intro camera") { Position = GridPlace(58, -11).Moved(up: 4).Position });
        camera.LookAt(GridPlace(16, 0).Position);
        camera.Add(new Camera { FieldOfView = 50 });
        camera.SetActive(false);

        var race = root.AddChild(new SceneObject("Race manager") { Pose = EntryPad }).Add(new RacingManager
        {
            RacingTrack = entry.Children[0],
            AiCarsParent = aiCars,
            DummyCarsParent = dummies,
            PlayerTrackPos = root.AddChild(new SceneObject("Player's grid place") { Pose = Grid[4] }),
            Checks = checks,
            FinishPoint = finish,
            cars = records,
            waypoints = waypointsParent.Children,
            CutsceneCamera = camera,
            RaceStartImage_ = hud.Countdown,
            RaceStartElements = RaceHud.CountdownSprites,
            ExitTrackTriggers = [exit],
            EnterTrackTriggers = [entry],
            playerTrackExitPos = root.AddChild(new SceneObject("Track exit place") { Pose = TrackExit }),
            waypointone = lines.One,
            waypointTwo = lines.Two,
            carTemplate = PlayerVehicles.Templates[LevelStartingVehicle.GTR_R34],
            CheckpointsTiggers = [.. checks, finish],
            Destination = [finishLine],
            PlayerPOsPanel = hud.PlayerPlace,
            PlayerPOsText = hud.PlayerPlaceText,
            TimerText = hud.Timer,
            CheckPointsCountText = hud.Count,
            RacingConcentPanel = hud.Consent.Root,
            RacingPanel = hud.Standings,
            OnRaceStart = () => hud.Standings.Get<PositionBarController>().ShowRacePanel(),
        });
        hud.Standings.Add(new PositionBarController { container = hud.Bars, barTemplate = RaceHud.Bar, racingManager = race });
        hud.Wire(race);
        finishLine.Add(new FinishTrigger { RM = race });
        entry.Add(new RacingTrigger { OntriggerEnter = race.ShowRaceConcent });
        exit.Add(new RacingTrigger { OntriggerEnter = race.OnExitTrack });
        foreach (var check in checks)
        {
            check.Add(new RacingTrigger
            {
                OntriggerEnter = () =>
                {
                    race.ClearCheckPoint(check);
                    race.CountCheckPOint();
                },
            });
        }

        finish.Add(new RacingTrigger { OntriggerEnter = race.CountCheckPOint });
        return race;
    }

    /// <summary>The lost panel's way back to the island after a race.</summary>
    public static void AddFailButtons(ResultScreens results, GameplayUIController screens, Func<OW_UiManager> ui)
    {
        var row = results.Lost.Card.AddRow("Race buttons", ResultScreens.FootPlace);
        row.AddButton("RaceOver", Icons.Map, "Free roam", Widget.Sized(260, 80), Theme.Primary, () => ui().ContinueOWafterFail(), Key.Enter);
        row.SetActive(false);
        screens.LevelFailOWButtons = row;
    }

    private static Pose GridPlace(float along, float right) => Lap.PoseAt(along).Moved(right: right, up: 0.4f);

    private static WaypointContainer Line(SceneObject root, string name, float right) =>
        root.AddChild(WaypointContainer.Lay(name, Lap.Shifted(right).Divided(10).Points.SkipLast(1).ToList()))
            .Get<WaypointContainer>();

    /// <summary>A rival's car for the race: driven by the car kit's AI, its place floating over its roof.</summary>
    public static VehicleModel RacerCar(Rival rival)
    {
        var model = PlayerModels.Of(rival.Kind, rival.Paint);
        var handling = Handlings.All[rival.Kind];
        handling = handling with { Tuning = handling.Tuning with { Power = RivalPower, Grip = RivalGrip } };
        CarBuilder.Build(model, handling, new CarController { ExternalControl = true, CanControl = false });
        var root = model.Root;
        (root.Name, root.Tag, root.Layer) = (rival.Name, FinishTrigger.AiTag, FinishTrigger.AiLayer);
        root.Add(new CarPhysicsAIController { TopSpeed = rival.TopSpeed, RoadRoom = Island.CircuitHalfWidth - LineOffset - 1.6f });
        root.Add(new CarLapData());
        var label = root.AddChild("Place", Vector3.Up * (model.Bounds.Max.Y + 1.3f));
        label.Add(new WorldCanvas(200, 120) { FacesCamera = true, MetresPerUnit = 0.008f });
        var plate = label.AddPlate("Plate", Widget.Fill(), rival.Paint.Darker(0.25f), radius: 30).Owner;
        var place = label.AddTitle("Text", "", Widget.Fill(8, 0, 8, 36), size: 54);
        var name = label.AddTitle("Name", rival.Name, Widget.Across(Anchor.Bottom, 6, 34), size: 28);
        label.Add(new FadesUpClose { Signs = [plate.Widget, place.Owner.Widget, name.Owner.Widget] });
        label.SetActive(false);
        root.Add(new refrences { POsText = place, POsCanvas = label });
        return model;
    }

    private static SceneObject GridCar(Rival rival, Pose place)
    {
        var model = PlayerModels.Of(rival.Kind, rival.Paint);
        CarBuilder.AddSolids(model.Root, model);
        model.Root.Name = rival.Name;
        model.Root.Pose = place.Moved(up: -0.3f);
        return model.Root;
    }

    private static SceneObject Zone(SceneObject parent, string name, Pose at, Vector3 size)
    {
        var zone = parent.AddChild(new SceneObject(name) { Pose = at });
        zone.Add(new BoxCollider { Center = Vector3.Up * size.Y / 2, Size = size, IsTrigger = true });
        return zone;
    }

    /// <summary>A chequered pad with a sign over it, which shows only near the player.</summary>
    private static SceneObject EntryMarker()
    {
        var marker = new Model(pad =>
        {
            const int Squares = 6;
            const float Square = 1.4f;
            for (var i = 0; i < Squares * Squares; i++)
            {
                var at = new Vector3((i % Squares + 0.5f - Squares / 2f) * Square, 0.04f, (i / Squares + 0.5f - Squares / 2f) * Square);
                pad.Body.Box(at, new Vector3(Square, 0.06f, Square), (i % Squares + i / Squares) % 2 == 0 ? Palette.White : Palette.Black);
            }

            foreach (var side in (int[])[-1, 1])
            {
                pad.Body.Box(new Vector3(side * 4.6f, 2, 0), new Vector3(0.35f, 4, 0.35f), Palette.Red);
            }

            pad.Body.Box(new Vector3(0, 4.4f, 0), new Vector3(9.6f, 1.1f, 0.3f), Palette.Red);
            pad.Sign("STREET RACE", Palette.Red, new Vector3(0, 4.4f, -0.17f), 8.6f, -Vector3.Forward);
        }).ToObject("Entry marker");
        return marker;
    }

    /// <summary>A gate across the whole track, from barrier to barrier, that a car must pass through.</summary>
    private static SceneObject Gate(SceneObject parent, string name, Pose at, Color color, string words, float height = 6.5f)
    {
        var gate = GateModel(name, color, words, Island.CircuitHalfWidth * 2 + 2, height);
        gate.Pose = at;
        gate.Add(new BoxCollider
        {
            Center = new Vector3(0, 2.5f, 0),
            Size = new Vector3(Island.CircuitBarrierOffset * 2, 5, GateDepth),
            IsTrigger = true,
        });
        parent.AddChild(gate);
        return gate;
    }

    /// <summary>Two posts and a banner with words on it, facing the way that cars come from.</summary>
    public static SceneObject GateModel(string name, Color color, string words, float span, float height = 6.5f) => new Model(arch =>
    {
        foreach (var side in (int[])[-1, 1])
        {
            arch.Body.Box(new Vector3(side * span / 2, height / 2, 0), new Vector3(0.6f, height, 0.6f), color);
        }

        arch.Body.Box(new Vector3(0, height, 0), new Vector3(span + 0.6f, 1.4f, 0.4f), color);
        arch.Sign(words, color.Darker(0.3f), new Vector3(0, height, -0.22f), Math.Min(9, span - 1), -Vector3.Forward);
    }).ToObject(name);
}
