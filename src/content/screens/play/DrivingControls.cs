/*
 * Builds the canvas for driving a car and returns it with the parts that later code has to reach:
 * the button component and the images of the wheel, dial and needle. Build makes the speedometer
 * and NOS button, then the pedals and steering choices inside the initialiser of
 * Veko_MobileButtons, and last joins the events and passes the same pedals to VekoButtons. The
 * canvas comes back hidden, so the caller has to activate it.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Screens;

/// <summary>The canvas of pedals, steering, speedometer and NOS, with the pieces that wear the player's skins.</summary>
public sealed record DrivingControls(SceneObject Canvas, Veko_MobileButtons Buttons, Image Wheel, Image Dial, Image Needle)
{
    private static readonly Sprite GasIcon = Artwork.Sticker("driving/gas");
    private static readonly Sprite BrakeIcon = Artwork.Sticker("driving/brake");
    private static readonly Sprite HandbrakeIcon = Artwork.Sticker("driving/handbrake");

    public static DrivingControls Build()
    {
        var canvas = Theme.NewCanvas("Driving controls", PlayLayers.Controls);
        var (dial, needle) = AddSpeedometer(canvas);
        // Made ahead of the component below, whose gauge, charge count and ad picture are added as
        // children of this button.
        var nos = canvas.AddControl("Nos", new Button { Keys = [Key.N, Key.LeftShift] }, NosPlace, Theme.Special, Icons.Flame, round: true);
        var buttons = canvas.Add(new Veko_MobileButtons
        {
            gasButton = Pedal(canvas, "Gas", Widget.At(Anchor.BottomRight, -24, 30, 100, 132), Theme.Primary, GasIcon, "W"),
            brakeButton = Pedal(canvas, "Brake", BrakePlace, Theme.Danger, BrakeIcon, "S"),
            orgBrakeButtonPos = canvas.AddChild("Brake's place", BrakePlace).Widget,
            handbrakeButton = canvas.AddControl(
                "Handbrake", new PedalButton { Keys = [Key.Space], RiseRate = 20 },
                Widget.At(Anchor.BottomRight, -150, 146, 76, 76), Theme.Reward, HandbrakeIcon, round: true),
            leftButton = SteeringPedal(Pedal(canvas, "Left", Widget.At(Anchor.BottomLeft, 24, 30, 100, 96), Theme.Secondary, Icons.Left, "A")),
            rightButton = SteeringPedal(Pedal(canvas, "Right", Widget.At(Anchor.BottomLeft, 138, 30, 100, 96), Theme.Secondary, Icons.Right, "D")),
            steeringWheel = AddSteeringWheel(canvas),
            joystick = canvas.AddJoystick("Steering stick", Widget.At(Anchor.BottomLeft, 40, 36, 180, 180), KeyAxis.Sideways, KeyAxis.None),
            NOSButton = BoostPedal(canvas, "Boost"),
            NOSButtonSteeringWheel = BoostPedal(canvas, "Boost beside the wheel"),
            NosButton_ = nos,
            nosFillImage = AddGauge(nos.Owner),
            NosCountsText = nos.Owner.AddTitle("Charges", "", Widget.At(Anchor.TopLeft, -18, 8, 44, 28), size: 22),
            WatchVidImage = nos.Owner.AddImage("For an ad", Icons.Video, Widget.At(Anchor.TopRight, 12, 12, 38, 38)).Owner,
        });
        // The handler belongs to the component that needed the button first, so the two can be
        // joined only now.
        nos.Clicked += buttons.OnClickNosButton;
        // Stays hidden until other code offers it, as CareerNosButton does for a vehicle that can
        // use NOS.
        nos.Owner.SetActive(false);
        BindDrag(buttons, buttons.gasButton);
        BindDrag(buttons, buttons.brakeButton);
        AddTiltHint(canvas);
        // Receives the very pedals that Veko_MobileButtons holds, not a second set, so both
        // components follow the same presses. Both boost pedals are passed, whichever of them is
        // on show.
        canvas.Add(new VekoButtons
        {
            raceButton = buttons.gasButton,
            brakeButton = buttons.brakeButton,
            leftButton = buttons.leftButton,
            rightButton = buttons.rightButton,
            nitroButton = [buttons.NOSButton, buttons.NOSButtonSteeringWheel],
        });
        canvas.SetActive(false);
        return new DrivingControls(canvas, buttons, buttons.steeringWheel.Image, dial, needle);
    }

    /// <summary>
    /// Serves the brake pedal and also an empty marker in Build, which keeps this place even if the
    /// pedal is moved. It spans 138 to 238 units from the right edge, 14 clear of the gas pedal,
    /// which ends at 24 + 100 = 124.
    /// </summary>
    private static Widget BrakePlace => Widget.At(Anchor.BottomRight, -138, 30, 100, 96);

    private static Widget NosPlace => Widget.At(Anchor.BottomRight, -34, 188, 80, 80);

    /// <summary>
    /// The key is only the text on the cap: no Keys are set on the pedal here, whereas the
    /// handbrake is given its own in Build.
    /// </summary>
    private static PedalButton Pedal(SceneObject canvas, string name, Widget place, Color color, Sprite icon, string key)
    {
        var pedal = canvas.AddControl(name, new PedalButton(), place, color, icon);
        pedal.Owner.AddKeyCap(key);
        return pedal;
    }

    /// <summary>
    /// A tap of a steering key nudges the car a few degrees, and a hold reaches full lock in about two thirds of a
    /// second, so that a big vehicle can be eased past kerbs and posts at a crawl.
    /// </summary>
    private static PedalButton SteeringPedal(PedalButton pedal)
    {
        (pedal.StartRate, pedal.RiseRate) = (0.4f, 4.5f);
        // The same pedal comes back with its rates changed, so the call can wrap Pedal inside an
        // initialiser.
        return pedal;
    }

    /// <summary>
    /// Both boost pedals are built on this one spot and differ only in name, so showing them
    /// together would stack them.
    /// </summary>
    private static PedalButton BoostPedal(SceneObject canvas, string name) =>
        Pedal(canvas, name, Widget.At(Anchor.BottomRight, -156, 246, 64, 64), Theme.Special, Icons.Bolt, "F");

    // A pedal that is hidden while held must leave alone the stopping drag that a trigger has just set.
    private static void BindDrag(Veko_MobileButtons buttons, PedalButton pedal)
    {
        // A press is passed on without a check; only the release below asks whether the pedal is
        // still running, and it asks at that moment.
        pedal.Pressed += buttons.GasBrakeInputDown;
        pedal.Released += () =>
        {
            if (pedal.IsRunning)
            {
                buttons.GasBrakeInputUp();
            }
        };
    }

    private static Image AddGauge(SceneObject button)
    {
        // The negative inset takes the ring 8 units past the button on each side, so it is 96
        // across on the 80 unit NOS button.
        var gauge = button.AddImage("Gauge", Shapes.Ring, Widget.Fill(-8), Theme.Gold);
        gauge.FillMethod = FillMethod.Clockwise;
        // The first sibling is drawn first, which keeps the ring behind the button's face.
        gauge.Owner.SetSiblingIndex(0);
        return gauge;
    }

    private static SteeringWheel AddSteeringWheel(SceneObject canvas)
    {
        var wheel = canvas.AddChild("Steering wheel", Widget.At(Anchor.BottomLeft, 34, 26, 210, 210));
        // The saved choice is used directly as an index, so it must be within the list of wheels.
        // It is read once, here; a later change of skin has to go through the returned image.
        var rim = wheel.AddImage("Rim", DashboardSkins.Wheels[PrefsManager.CurrentSteeringImage], Widget.Fill());
        wheel.AddKeyCap(Key.A, Anchor.BottomLeft);
        wheel.AddKeyCap(Key.D, Anchor.BottomRight);
        return wheel.Add(new SteeringWheel { Image = rim });
    }

    private static void AddTiltHint(SceneObject canvas)
    {
        var hint = canvas.AddImage("Tilt", Icons.Tilt, Widget.At(Anchor.BottomLeft, 146, 32, 104, 90)).Owner;
        hint.AddKeyCap(Key.A, Anchor.BottomLeft);
        hint.AddKeyCap(Key.D, Anchor.BottomRight);
        // Sits on the canvas and not on the hint, so hiding the hint does not switch off the check
        // that shows it again. The condition reads the setting afresh whenever it is evaluated.
        canvas.Add(new ShowWhile { Item = hint, Condition = () => CarSettings.ControlMode == ControlMode.Tilt });
    }

    private static (Image Dial, Image Needle) AddSpeedometer(SceneObject canvas)
    {
        // One index picks both dial and needle, so the two lists must keep the same order and
        // length.
        var skin = PrefsManager.CurrentSpeedoMeterImage;
        var dial = canvas.AddImage("Speedometer", DashboardSkins.Dials[skin], Widget.At(Anchor.BottomRight, -256, 14, 156, 156));
        var needle = dial.Owner.AddImage("Needle", DashboardSkins.Needles[skin], Widget.Fill());
        dial.Owner.Add(new Speedometer
        {
            Needle = needle.Owner,
            SpeedText = dial.Owner.AddTitle("Speed", "0", Widget.Centred(0, -33, 64, 26), size: 24),
            GearText = dial.Owner.AddTitle("Gear", "1", Widget.Centred(0, -55, 30, 16), size: 15, color: Theme.Gold),
        });
        return (dial, needle);
    }
}
