/*
 * Builds the on-screen HUD for riding a bike: one canvas of touch pedals, a rev dial and a camera
 * button, tied together by a BikeInputProvider. Build makes the dial and needle first, then fills
 * the provider with pedals and labels as it creates them, and returns that provider as the
 * caller's handle on the HUD. The pictures are static sprites, so they are shared by every HUD
 * that is built.
 */
using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Content.Screens;

/// <summary>The bike's HUD: steering on the left, throttle, brake, rear brake and wheelie on the right, and a rev dial.</summary>
public static class BikeControls
{
    /// <summary>Pixels of the rev dial.</summary>
    private const float DialSize = 190;

    private static readonly Sprite GasIcon = Artwork.Sticker("driving/gas");
    private static readonly Sprite BrakeIcon = Artwork.Sticker("driving/brake");
    private static readonly Sprite HandbrakeIcon = Artwork.Sticker("driving/handbrake");

    /// <summary>A dial from idle, down on the left, round to the red line on the right, and its needle.</summary>
    private static readonly Sprite Dial = new(256, 256, canvas =>
    {
        using var face = new SKPaint { Color = new SKColor(0x1B, 0x2A, 0x55, 0xE6), IsAntialias = true };
        canvas.DrawCircle(128, 128, 124, face);
        using var rim = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6 };
        canvas.DrawCircle(128, 128, 118, rim);
        using var tick = new SKPaint { IsAntialias = true, StrokeWidth = 5, StrokeCap = SKStrokeCap.Round };
        // Ticks stand one degree apart for each 20 rpm: 1000 lands at 1000 / 20 - 175 = -125
        // degrees, and 5000 at 75. From 5300 up the angle is held at 90, so the ticks for 5500 to
        // 10000 fall on one spot.
        for (var rpm = 1000; rpm <= 10000; rpm += 500)
        {
            // The needle's angle for these revs, clockwise from straight up.
            var angle = Math.Min(rpm / 20f - 175, 90) * MathF.PI / 180;
            var major = rpm % 1000 == 0;
            tick.Color = rpm >= 5000 ? new SKColor(0xF5, 0x50, 0x3F) : SKColors.White;
            // Whole thousands get a tick 22 long and the half steps one of 12. Both end at radius
            // 110, inside the rim, whose stroke covers 115 to 121.
            var (inner, outer) = (major ? 88 : 98, 110);
            canvas.DrawLine(
                128 + MathF.Sin(angle) * inner, 128 - MathF.Cos(angle) * inner,
                128 + MathF.Sin(angle) * outer, 128 - MathF.Cos(angle) * outer, tick);
        }
    });

    /// <summary>
    /// Points straight up, with its hub in the middle of the same 256 square as the dial, so
    /// turning it about its centre by a tick's angle points it at that tick.
    /// </summary>
    private static readonly Sprite Needle = new(256, 256, canvas =>
    {
        using var paint = new SKPaint { Color = new SKColor(0xFF, 0xC5, 0x33), IsAntialias = true, StrokeWidth = 9, StrokeCap = SKStrokeCap.Round };
        canvas.DrawLine(128, 128, 128, 28, paint);
        canvas.DrawCircle(128, 128, 14, paint);
    });

    /// <summary>The canvas, hidden until a bike is ridden, with its <see cref="BikeInputProvider"/>.</summary>
    public static BikeInputProvider Build(KestruneBikeController? bike = null)
    {
        var canvas = Theme.NewCanvas("Bike controls", PlayLayers.Controls);
        var dial = canvas.AddImage("Rev dial", Dial, Widget.At(Anchor.BottomRight, -262, 14, DialSize, DialSize));
        var needle = dial.Owner.AddImage("Needle", Needle, Widget.Fill()).Owner;
        // The initialiser runs before Add, so the pedals and labels already exist when the
        // provider joins the canvas.
        var hud = canvas.Add(new BikeInputProvider
        {
            kestruneBikeController = bike,
            SteeringLeftButton = Pedal(canvas, "Left", Widget.At(Anchor.BottomLeft, 24, 30, 110, 100), Theme.Secondary, Icons.Left, Key.A),
            SteeringRightButton = Pedal(canvas, "Right", Widget.At(Anchor.BottomLeft, 148, 30, 110, 100), Theme.Secondary, Icons.Right, Key.D),
            AccelerateButton = Pedal(canvas, "Throttle", Widget.At(Anchor.BottomRight, -24, 30, 100, 132), Theme.Primary, GasIcon, Key.W),
            ReverseButton = Pedal(canvas, "Brake", Widget.At(Anchor.BottomRight, -138, 30, 100, 96), Theme.Danger, BrakeIcon, Key.S),
            HandBrakeButton = Pedal(canvas, "Rear brake", Widget.At(Anchor.BottomRight, -148, 140, 80, 80), Theme.Reward, HandbrakeIcon, Key.Space, round: true),
            WheelieButton = Pedal(canvas, "Wheelie", Widget.At(Anchor.BottomRight, -34, 176, 80, 80), Theme.Special, Icons.Flame, Key.LeftShift, round: true),
            speedometerText = dial.Owner.AddTitle("Speed", "0", Widget.Centred(0, -34, 90, 40), size: 34),
            gearText = dial.Owner.AddTitle("Gear", "1", Widget.Centred(0, -66, 40, 24), size: 22, color: Theme.Gold),
            tachometerNeedle = needle,
        });
        dial.Owner.AddTitle("Units", "km/h", Widget.Centred(0, -86, 60, 18), size: 14);
        // Comes after the provider, because a click calls that provider's SwitchBikeCamera.
        canvas.AddIconButton("View", Icons.Camera, Widget.At(Anchor.TopRight, -24, -96, 64, 64), Theme.Secondary, hud.SwitchBikeCamera)
            .Owner.AddKeyCap(Key.C);
        return hud;
    }

    private static UiButton_KTN_Pro Pedal(SceneObject canvas, string name, Widget place, Color color, Sprite icon, Key key, bool round = false)
    {
        // One key goes to both the button and its cap, so the key shown is the key that works it.
        var pedal = canvas.AddControl(name, new UiButton_KTN_Pro { Keys = [key] }, place, color, icon, round: round);
        pedal.Owner.AddKeyCap(key);
        return pedal;
    }
}
