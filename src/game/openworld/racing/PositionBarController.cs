namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// The standings: a bar for each car in the race, which slides to its rank. A car's bar keeps its place once the car
/// has finished.
/// </summary>
public sealed class PositionBarController : Component
{
    /// <summary>Units between two bars, besides the bars' own height.</summary>
    private const float BarGap = 3;

    public required SceneObject container { get; init; }

    /// <summary>One bar, with a label somewhere among its children.</summary>
    public required Template barTemplate { get; init; }

    /// <summary>Per second: how quickly a bar slides to its rank.</summary>
    public float smoothSpeed { get; set; } = 8;

    public List<PositionBar> bars { get; } = [];

    public required RacingManager racingManager { get; init; }

    public float barHeight { get; private set; }

    private readonly List<(RacingCar Record, float Progress, int Order)> running = [];
    private readonly List<(PositionBar Bar, int Order)> home = [];

    public string displayName { get; private set; } = "";

    /// <summary>Shows the panel with a fresh bar for every car, in the order of the race's list.</summary>
    public void ShowRacePanel()
    {
        Owner.SetActive(true);
        foreach (var bar in bars)
        {
            bar.barTransform.Owner.Destroy();
        }

        bars.Clear();
        foreach (var record in racingManager.cars)
        {
            var made = Scene.Spawn(barTemplate, container);
            var text = made.FindInChildren<Label>()!;
            text.Text = record.Car?.Name ?? "";
            bars.Add(new PositionBar(record, made.Widget, text, made.Find<Image>()) { targetPosition = made.Widget.Offset });
        }

        if (bars.Count > 0)
        {
            barHeight = bars[0].barTransform.Size.Y + BarGap;
        }
    }

    /// <summary>Puts a bar at a rank: rank 1 at the top, each further one a bar lower.</summary>
    public void SetBarPosition(PositionBar bar, int rank)
    {
        bar.targetPosition = new Vector2(0, barHeight * (1 - rank));
        var widget = bar.barTransform;
        widget.Offset = bar.isFinished
            ? bar.targetPosition
            : Vector2.Lerp(widget.Offset, bar.targetPosition, Maths.Clamp01(Clock.DeltaTime * smoothSpeed));
    }

    /// <summary>Metres along the track for the bars, which reach past the ends of a segment and store nothing.</summary>
    public static float BarProgress(RacingCar record) => record.waypoints.Count == 0 || record.Car is not { } car
        ? 0
        : Math.Max(0, RacingManager.Along(record, RacingManager.FindClosestWaypointIndex(car.Position, record.waypoints), clamped: false));

    protected override void OnFrame()
    {
        if (racingManager is not { cars.Count: > 0 } race)
        {
            return;
        }

        // Lists kept from frame to frame and sorted in place, so that a race allocates nothing as it runs.
        var finished = race.finishedCars;
        running.Clear();
        foreach (var record in race.cars)
        {
            if (record.Car is { } car && !finished.ContainsKey(car))
            {
                running.Add((record, BarProgress(record), running.Count));
            }
        }

        running.Sort(static (a, b) => a.Progress != b.Progress ? b.Progress.CompareTo(a.Progress) : a.Order.CompareTo(b.Order));
        home.Clear();
        foreach (var bar in bars)
        {
            if (bar.isFinished)
            {
                home.Add((bar, home.Count));
            }
        }

        home.Sort(static (a, b) => a.Bar.finalPosition != b.Bar.finalPosition
            ? a.Bar.finalPosition.CompareTo(b.Bar.finalPosition)
            : a.Order.CompareTo(b.Order));
        var rank = 1;
        foreach (var (bar, _) in home)
        {
            Rank(bar, rank++);
        }

        foreach (var (record, _, _) in running)
        {
            if (BarOf(record) is { } bar)
            {
                Rank(bar, rank++);
            }
        }

        foreach (var bar in bars)
        {
            if (!bar.isFinished && bar.car.Car is { } car && finished.TryGetValue(car, out var place))
            {
                (bar.isFinished, bar.finalPosition) = (true, place);
            }
        }
    }

    private PositionBar? BarOf(RacingCar record)
    {
        foreach (var bar in bars)
        {
            if (bar.car == record)
            {
                return bar;
            }
        }

        return null;
    }

    private void Rank(PositionBar bar, int rank)
    {
        SetBarPosition(bar, rank);
        displayName = bar.car.PlayerName is { Length: > 0 } name ? name : "YOU";
        if (bar.shown != (rank, displayName))
        {
            bar.shown = (rank, displayName);
            bar.nameText.Text = $"{rank}. {displayName}";
        }
    }
}

/// <summary>A car's bar on the standings.</summary>
public sealed class PositionBar(RacingCar car, Widget barTransform, Label nameText, Image? barImage)
{
    public RacingCar car { get; } = car;

    public Widget barTransform { get; } = barTransform;

    public Label nameText { get; } = nameText;

    public Image? barImage { get; } = barImage;

    public Vector2 targetPosition { get; set; }

    public bool isFinished { get; set; }

    /// <summary>The car's finishing place; −1 until it finishes.</summary>
    public int finalPosition { get; set; } = -1;

    /// <summary>The rank and name that the label shows.</summary>
    internal (int Rank, string Name)? shown { get; set; }
}
