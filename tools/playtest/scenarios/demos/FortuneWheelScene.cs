/*
 * Builds a page with a prize wheel, a side panel and a prize dialog, then adds the FortuneWheel
 * component that runs them. The order counts: the parts are made first and handed to the component
 * at the end, while the buttons reach it through Wheel, which looks it up at each press. The
 * Prizes table gives the sectors, their angles and the names, which keeps them in step. Trigger
 * outlines on the sectors, pins and pointer let the turning wheel be sensed at the top.
 */
using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Meta;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>A page with the fortune wheel on it. Its pointer is at the top.</summary>
internal static class FortuneWheelScene
{
    private const float Radius = 250;

    /// <summary>With the seven empty slots, these make 36 slots of ten degrees.</summary>
    private const int Lights = 29;

    /// <summary>
    /// The number of entries sets the width of a sector and the spacing of the pins: eight give 45
    /// degrees each. Sectors and the names handed to the wheel both follow this order.
    /// </summary>
    private static readonly (string Name, Sprite Picture)[] Prizes =
    [
        ("spin", Icons.Replay), ("3000", Icons.Coin), ("1000", Icons.Coin), ("pan", Icons.Gift),
        ("skateboard", Icons.Bolt), ("jackpot", Icons.Trophy), ("2000", Icons.Coin), ("lost", Icons.Close),
    ];

    /// <summary>
    /// The muted bulb comes first and the gold one second. New lights start with the first, and the
    /// wheel is given both.
    /// </summary>
    private static readonly Sprite[] Bulbs = [Shapes.Slab(Theme.Muted, round: true), Shapes.Slab(Theme.Gold, round: true)];

    public static SceneObject Build()
    {
        var scene = new SceneObject("Fortune wheel");
        var page = scene.AddChild(Theme.NewCanvas("Page")).AddBackdrop("Sky");
        // The hub has no size, so children centred on it are placed from the wheel's axle.
        var hub = page.AddChild("Hub", Widget.Centred(-230, -10, 0, 0));
        hub.AddImage("Rim", Shapes.Disc, Widget.Sized(Radius * 2 + 76, Radius * 2 + 76), Theme.Ink);
        // This child alone is handed over as the part to turn. The rim, lights and pointer hang on
        // the hub, so they keep still.
        var wheel = hub.AddChild("Wheel", Widget.Sized(0, 0));
        var (sectors, lights) = (AddSectors(wheel), AddLights(hub));
        AddPins(wheel);
        AddPointer(hub);

        var side = page.AddPanel("Side", Widget.Centred(340, -10, 420, 440));
        var spin = side.AddButton("Spin", Icons.Replay, "Spin", Widget.Centred(0, -120, 280, 90), Theme.Primary, () => Wheel.StartSpin(), Key.Space);
        var coins = side.AddCoinPill("Counter", Widget.At(Anchor.Top, 0, -30, 220, 52));
        var win = scene.AddChild(Theme.NewCanvas("Prize"));
        win.Add(new SetSortOrder());
        var dialog = win.AddDialog("Win", "Your prize", 680, 440);
        var buttons = dialog.Card.AddRow("Buttons", ResultScreens.FootPlace);
        var tryAgain = buttons.AddButton("TryAgain", "Try again", Widget.Sized(230, 76), Theme.Secondary, () => Wheel.onClickSpinNow());
        var collect = buttons.AddButton("Collect", "Collect", Widget.Sized(230, 76), Theme.Primary, () => Wheel.GiveReward(), Key.Enter);
        // Collect shows just while Try again is hidden, so the two are not offered together.
        buttons.Add(new ShowWhile { Item = collect.Owner, Condition = () => !tryAgain.Owner.ActiveSelf });
        page.Add(new FortuneWheel
        {
            prizes = [.. Prizes.Select(prize => prize.Name)],
            wheelToRotate = wheel,
            wheelPartsParent = sectors,
            lightsParent = lights,
            illuminatiDots = Bulbs,
            animationCurve = Curve.Smooth((0, 0), (0.25f, 0.5f), (0.6f, 0.9f), (1, 1)),
            tingSound = Jingles.Tick,
            spinButton = spin,
            timedTurn = true,
            timer4Spin = side.Add(new TimerForSpin
            {
                time = new Vector3(0, 0, 3),
                timerText = side.AddText("Timer", "", Widget.Centred(0, 70, 380, 40), Theme.HeadingSize),
            }),
            Arrow = side.AddImage("Arrow", Icons.Down, Widget.Centred(0, -14, 70, 70), Theme.Gold).Owner,
            VideoIcon = spin.Owner.AddImage("Video", Icons.Video, Widget.At(Anchor.TopRight, 12, 12, 40, 40)).Owner,
            selectedText = side.AddTitle("Selected", "", Widget.Centred(0, -24, 380, 50)),
            selectedImage = Hidden(side.AddImage("Selected picture", null, Widget.Centred(0, 60, 100, 100))),
            coinsText = coins,
            CoinsAnim = Rays(coins.Owner.Parent!, "Coin rays", 120),
            winParticles = Rays(hub, "Win rays", 700),
            winPanel = dialog.Root,
            winPanalText = dialog.Card.AddPlate("Words", Widget.Across(Anchor.Bottom, 136, 100, margin: 30), Theme.Ink).Owner
                .AddText("Announcement", "", Widget.Fill(12), color: Color.White),
            winPanalImage = dialog.Card.AddImage("Picture", null, Widget.At(Anchor.Top, 0, -64, 124, 124)),
            winPanalJackPotImage = dialog.Card.AddImage("Jackpot", Icons.Trophy, Widget.At(Anchor.Top, 0, -52, 144, 144)).Owner,
            TryAgainButton = tryAgain.Owner,
            DoubleRewardButton = buttons.AddButton("Double", "Double", Widget.Sized(230, 76), Theme.Reward, () => Wheel.GiveDoubleReward()).Owner,
        });
        return scene;
    }

    private static FortuneWheel Wheel => FortuneWheel.Required;

    /// <summary>
    /// Switches the image off and hands the same one back, so that it can be made and hidden within
    /// one expression.
    /// </summary>
    private static Image Hidden(Image image)
    {
        image.Owner.SetActive(false);
        return image;
    }

    /// <summary>
    /// The sunburst is already set to spin but stays hidden, so whoever holds it has only to switch
    /// it on.
    /// </summary>
    private static SceneObject Rays(SceneObject parent, string name, float size)
    {
        var rays = Hidden(parent.AddImage(name, Shapes.Sunburst, Widget.Sized(size, size), Theme.Gold)).Owner;
        rays.Add(new Lively { Spin = 60 });
        return rays;
    }

    // The triggers lie in the objects' own plane, where the hub is the origin and canvas offsets do not count.
    private static SceneObject AddSectors(SceneObject wheel)
    {
        var sectors = wheel.AddChild("Sectors", Widget.Sized(0, 0));
        // Half the width of a sector at the wheel's edge: 250 times the tangent of 22.5 degrees is
        // about 103.6. The outline is thus a triangle with a 45 degree tip at the hub.
        var halfWidth = Radius * MathF.Tan(MathF.PI / Prizes.Length);
        foreach (var (index, (_, picture)) in Prizes.Index())
        {
            // The colour index wraps round, so there may be more prizes than colours. Each sector
            // is made pointing straight up, with no angle set here; their parent goes to the wheel
            // as wheelPartsParent.
            var sector = sectors.AddImage("Sector", Wedge, Widget.Sized(Radius * 2, Radius * 2), Palette.Brights[index % Palette.Brights.Count]).Owner;
            sector.Add(new Trigger2D { Outline = [Vector2.Zero, new(-halfWidth, Radius), new(halfWidth, Radius)] });
            sector.Add(new WheelPart
            {
                valueText = sector.AddTitle("Value", "", Widget.Centred(0, 208, 140, 34), size: 24),
                spRend = sector.AddImage("Picture", picture, Widget.Centred(0, 146, 72, 72)),
            });
        }

        // Added after the sectors, to cover the point where their tips meet.
        wheel.AddImage("Boss", Bulbs[1], Widget.Sized(90, 90));
        return sectors;
    }

    private static Sprite Wedge { get; } = new(500, 500, canvas =>
    {
        // Drawn in white so that the image's colour can tint it. Skia counts angles clockwise from
        // the right, so -90 is straight up; with eight prizes the arc runs from -112.5 to -67.5,
        // centred on the top.
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawArc(SKRect.Create(500, 500), -90 - 180f / Prizes.Length, 360f / Prizes.Length, useCenter: true, paint);
    });

    private static void AddPins(SceneObject wheel)
    {
        for (var i = 0; i < Prizes.Length; i++)
        {
            var pin = wheel.AddChild("Pin", Widget.Sized(0, 0));
            // The half step puts the pins between the middles of the sectors: with eight prizes
            // they stand at 22.5, 67.5 and so on up to 337.5 degrees.
            pin.LocalRotation = Rotation.Roll((i + 0.5f) * 360 / Prizes.Length);
            pin.AddImage("Head", Shapes.Disc, Widget.Centred(0, Radius - 8, 14, 14));
            // A tooth 28 wide at 230 from the hub, narrowing to a point at 250. The pointer's
            // outline lies between 230 and 236, so a pin crosses it on its way past the top.
            pin.Add(new Trigger2D { Outline = [new(-14, Radius - 20), new(0, Radius), new(14, Radius - 20)] });
            pin.Add(new DotForSound());
        }
    }

    private static SceneObject AddLights(SceneObject hub)
    {
        var lights = hub.AddChild("Lights", Widget.Sized(0, 0));

        // This brings the rim's empty stretch round to the top, where the pointer is.
        lights.LocalRotation = Rotation.Roll(100);
        // The lights are all made at the same spot, straight up, and get no angle of their own
        // here. At 269 from the hub they sit midway between the wheel's edge at 250 and the rim's
        // at 288.
        for (var i = 0; i < Lights; i++)
        {
            var light = lights.AddChild("Light", Widget.Sized(0, 0));
            light.Add(new DotLight { spRend = light.AddImage("Bulb", Bulbs[0], Widget.Centred(0, Radius + 19, 24, 24)) });
        }

        return lights;
    }

    private static void AddPointer(SceneObject hub)
    {
        // The outline is a sliver 2 wide, so away from a border it lies over one sector at a time.
        // It is measured from the hub, though the picture itself sits 270 up.
        hub.AddImage("Pointer", Icons.Down, Widget.Centred(0, Radius + 20, 90, 90), Theme.Gold).Owner
            .Add(new Trigger2D { IsPointer = true, Outline = [new(-1, Radius - 20), new(0, Radius - 14), new(1, Radius - 20)] });
    }
}
