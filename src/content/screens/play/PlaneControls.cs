using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// The aeroplane's canvas: the stick on the left, the throttle lever and brake on the right, and the instruments
/// along the top. Each control shows its keys.
/// </summary>
public sealed record PlaneControls(
    SceneObject Canvas, PlanedashBoard Instruments, FlightCustomScrollbar Lever, FlightHints Hints)
{
    /// <summary>The lever's value that means no throttle: below it the aeroplane backs up on the ground.</summary>
    public const float ThrottleZero = 0.2f;

    private const float InstrumentWidth = 150;

    /// <summary>Up pushes the knob up, and that climbs: the stick is the other way round from a cockpit's.</summary>
    public static readonly KeyAxis Pitch = new([Key.Down], [Key.Up]);

    public static readonly KeyAxis Bank = new([Key.A, Key.Left], [Key.D, Key.Right]);

    /// <summary>
    /// For a screen whose top corners and middle are already taken, by the coins, a map, a banner and the way out:
    /// the instruments go to its foot, between the stick and the brake, and the hints under the banner.
    /// </summary>
    public void MakeRoomAtTheTop()
    {
        var strip = Canvas.FindChild("Instruments")!.Widget;
        strip.TakePlaceOf(Widget.At(Anchor.Bottom, -10, 14, strip.Size.X, strip.Size.Y));
        var help = Canvas.FindChild("Help")!.Widget;
        help.TakePlaceOf(Widget.At(Anchor.Top, 0, -64, help.Size.X, help.Size.Y));
    }

    public static PlaneControls Build()
    {
        var canvas = Theme.NewCanvas("Plane controls", PlayLayers.Controls);
        AddStick(canvas);
        var lever = AddThrottle(canvas);
        canvas.AddControl(
            "Brake", new HoldButton { Keys = [Key.Space], VirtualButton = "Fire1" },
            Widget.At(Anchor.BottomRight, -150, 30, 110, 90), Theme.Danger, text: "Brake");
        var instruments = AddInstruments(canvas);
        var hints = AddHelp(canvas);
        canvas.SetActive(false);
        return new PlaneControls(canvas, instruments, lever, hints);
    }

    private static void AddStick(SceneObject canvas)
    {
        var stick = canvas.AddJoystick("Stick", Widget.At(Anchor.BottomLeft, 40, 36, 200, 200), Bank, Pitch);
        canvas.Add(new ClimbingStick { Stick = stick });
        var note = canvas.AddPlate("Stick note", Widget.At(Anchor.BottomLeft, 20, 262, 240, 84), Theme.Smoke).Owner;
        AddRow(note, 0, "Bank and turn", "A", "D");
        AddRow(note, 1, "Climb / dive", "↑", "↓");
    }

    private static FlightCustomScrollbar AddThrottle(SceneObject canvas)
    {
        var root = canvas.AddChild("Throttle", Widget.At(Anchor.BottomRight, -30, 30, 96, 280));
        root.AddPlate("Track", Widget.Fill(30, 14, 30, 14), Theme.Ink.WithAlpha(0.6f), radius: 18);
        var zero = root.AddPlate("Zero mark", Widget.Across(Anchor.Bottom, 14 + ThrottleZero * 200, 4, margin: 18), Theme.Gold);
        zero.Owner.Widget.Pivot = Anchor.Centre;
        var track = root.AddChild("Handle track", Widget.Fill(0, 14, 0, 14));
        var handle = track.AddPlate("Handle", Widget.Fill(), Theme.Primary, radius: 16);
        handle.Owner.AddTitle("Label", "Throttle", Widget.Fill(), size: 15);
        var lever = root.Add(new FlightCustomScrollbar
        {
            Vertical = true,
            HandleShare = 0.22f,
            Handle = handle.Owner.Widget,
            KeyAxis = new KeyAxis(Key.S, Key.W),
            KeySeconds = 1.6f,
            Keys = [Key.W, Key.S],
        });
        root.AddKeyCap(Key.W, Anchor.Top);
        root.AddKeyCap(Key.S, Anchor.Bottom);
        root.Add(new FlightInputScrollAxis { axis = "Vertical", scrollBar = lever, zeroIndex = ThrottleZero });
        return lever;
    }

    private static PlanedashBoard AddInstruments(SceneObject canvas)
    {
        var place = Widget.At(Anchor.Top, 0, -14, InstrumentWidth * 5 + 20, 70);
        var strip = canvas.AddPlate("Instruments", place, Theme.Smoke).Owner;
        Label Gauge(int index, string name, string unit)
        {
            var gauge = strip.AddChild(name, Widget.At(Anchor.Left, 10 + index * InstrumentWidth, 0, InstrumentWidth, 64));
            gauge.AddTitle("Name", $"{name} {unit}", Widget.Across(Anchor.Top, -4, 22), size: 15, color: Theme.Gold);
            return gauge.AddTitle("Reading", "0.0", Widget.Across(Anchor.Bottom, 4, 36), size: 28);
        }

        return canvas.Add(new PlanedashBoard
        {
            hSpeedText = Gauge(0, "Speed", "km/h"),
            vSpeedText = Gauge(1, "Climb", "m/s"),
            altitudeText = Gauge(2, "Height", "m"),
            headingText = Gauge(3, "Heading", "°"),
            groundDistanceText = Gauge(4, "From start", "m"),
        });
    }

    private static FlightHints AddHelp(SceneObject canvas)
    {
        var help = canvas.AddPlate("Help", Widget.At(Anchor.TopLeft, 20, -100, 340, 84), Theme.Smoke).Owner;
        return help.Add(new FlightHints { Line = help.AddTitle("Line", "", Widget.Fill(12), size: 18) });
    }

    private static void AddRow(SceneObject plate, int index, string text, params string[] keys)
    {
        const float RowHeight = 34;
        var row = plate.AddChild("Row", Widget.Across(Anchor.Top, -8 - index * RowHeight, RowHeight, margin: 12));
        var x = 0f;
        foreach (var key in keys)
        {
            var cap = row.AddKeyCap(key, Anchor.Left);
            cap.Widget.Offset = new Vector2(x, 0);
            x += cap.Widget.Size.X + 4;
        }

        row.AddTitle("Does", text, Widget.Fill(x + 6, 0, 0, 0), size: 19, Anchor.Left);
    }
}
