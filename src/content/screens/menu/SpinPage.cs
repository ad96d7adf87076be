/*
 * Builds the prize wheel's dialog, its menu button and its SpinWheelController. The Prizes table
 * feeds the painted face, the sectors' triggers and amounts, and the top prize shown beside them,
 * so these agree. Only the wheel and its sectors turn; the knob stays on the stand, and its
 * pointer trigger meets the sector beneath it. AddTo needs a finished MenuPages, because it adds a
 * feature button and sets spinWheelPanel there.
 */
using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using static Wheelhouse.Game.Shell.SpinWheelController;

namespace Wheelhouse.Content.Screens;

/// <summary>The prize wheel. Its sectors run clockwise from the top, so turning it anticlockwise brings each to the knob.</summary>
public static class SpinPage
{
    private const float Radius = 218;

    /// <summary>
    /// In clockwise order from the top. The sectors close the circle only if anglePerReward times
    /// the number of prizes is 360, so eight prizes need 45 degrees; change the two together.
    /// </summary>
    private static readonly (int Coins, Color Color)[] Prizes =
    [
        (200, Palette.Sky), (1000, Palette.Orange), (300, Palette.Green), (750, Palette.Pink),
        (150, Palette.Blue), (3000, Palette.Red), (400, Palette.Teal), (1500, Palette.Purple),
    ];

    private static readonly Sprite Face = new(2 * Radius, 2 * Radius, DrawFace);

    /// <summary>Adds the page to the main menu's canvas, its button to the menu, and its controller to the scene.</summary>
    public static void AddTo(SceneObject scene, SceneObject canvas, MenuPages<MainMenuManager> pages)
    {
        var page = canvas.AddDialog("Spin page", "Lucky spin", 900, 570, Theme.Danger);
        var stand = page.Card.AddChild("Stand", Widget.At(Anchor.Left, 56, -18, 2 * Radius, 2 * Radius));
        stand.AddImage("Rim", MenuArt.WheelRim, Widget.Fill(-26));
        var wheel = AddWheel(stand);
        // Added to the stand after the wheel, so the hub covers the point where the sectors meet
        // and does not turn with them.
        stand.AddImage("Hub", Shapes.Slab(Theme.Gold, round: true), Widget.Sized(88, 88)).Owner
            .AddImage("Star", Icons.Star, Widget.Centred(0, 3, 54, 54));
        AddKnob(stand);

        var side = page.Card.AddChild("Side", Widget.At(Anchor.Right, -36, -10, 310, 440));
        side.AddImage("Chest", MenuArt.CoinChest, Widget.At(Anchor.Top, 0, 0, 240, 176));
        side.AddText("Pitch", "Every spin wins!\nTop prize", Widget.Across(Anchor.Top, -182, 70), size: 26);
        side.AddTitle("Top prize", $"{Prizes.Max(prize => prize.Coins)}", Widget.Across(Anchor.Top, -254, 70), 60, color: Theme.Gold);

        // The way out goes with the spin button: a hidden knob would read no prize.
        var buttons = page.Card.AddGroup("Buttons");
        (page with { Card = buttons }).AddCloseButton(() => SpinWheelController.Required.OnSpinBackClicked()).Taps();
        // The button only asks for an ad of the Spin kind; it does not turn the wheel itself.
        buttons.AddRewardButton(
            "SpinNow", "Spin!", Widget.At(Anchor.BottomRight, -56, 56, 270, 86),
            () => MainMenuManager.Required.ShowRewardedAd(RewardKind.Spin), Key.Enter);

        pages.Panels.spinWheelPanel = page.Root;
        pages.AddFeature("Spin", MenuArt.SpinIcon, "Lucky spin", Theme.Danger, () => SpinWheelController.Required.OnSpinWheelButtonClicked(), Key.L);
        // The controller lives on an object of its own, outside the dialog. As spinWheelButton it
        // gets the whole group, so hiding that takes the close button away too. The curve covers
        // 55% of the turn in the first 30% of the time and leaves 2% for the last 20%, which makes
        // the wheel ease to a stop.
        scene.AddChild("Spin wheel").Add(new SpinWheelController
        {
            wheel = wheel,
            spinWheelPanel = page.Root,
            spinWheelButton = buttons,
            speedMultiplier = 5,
            animationCurve = Curve.Smooth((0, 0), (0.08f, 0.09f), (0.3f, 0.55f), (0.55f, 0.86f), (0.8f, 0.98f), (1, 1)),
            winParticles = [StarShower.AddFireworks(stand, from: Radius, to: 2.2f * Radius)],
        });
    }

    private static SceneObject AddWheel(SceneObject stand)
    {
        var wheel = stand.AddImage("Wheel", Face, Widget.Fill()).Owner;
        wheel.LocalRotation = Rotation.Roll(RestAngle);
        // The outer right corner of a sector that points straight up. At 45 degrees it lies 83
        // across and 201 up, and the left corner mirrors it.
        var edge = new Vector2(Maths.Sin(anglePerReward / 2), Maths.Cos(anglePerReward / 2)) * Radius;
        foreach (var (index, prize) in Prizes.Index())
        {
            var sector = wheel.AddGroup($"Prize{index}");
            // The half step points the group at its sector's middle: at 45 degrees, -22.5 for the
            // first and -337.5 for the eighth. The trigger, amount and coin can then be placed as
            // if the sector stood upright.
            sector.LocalRotation = Rotation.Roll(-anglePerReward * (index + 0.5f));
            sector.Add(new Trigger2D { Outline = [Vector2.Zero, edge with { X = -edge.X }, edge] });
            sector.Add(new PrizeComponents { prizeMoney = prize.Coins });
            sector.AddTitle("Amount", $"{prize.Coins}", Widget.Centred(0, 164, 104, 40), size: 34);
            sector.AddImage("Coin", Icons.Coin, Widget.Centred(0, 112, 50, 50));
        }

        return wheel;
    }

    // A trigger's place ignores its widget, so the outline counts from the middle of the stand, as the sectors' do.
    private static void AddKnob(SceneObject stand)
    {
        var knob = stand.AddImage("Knob", MenuArt.Knob, Widget.At(Anchor.Top, 0, 36, 54, 66)).Owner;
        // 188 from the middle. The sectors' triggers are triangles with a straight outer side,
        // only 201 away at its nearest, so the pointer, which ends at 188 + 8 = 196, still lies
        // inside one.
        var tip = new Vector2(0, Radius - 30);
        knob.Add(new Trigger2D { IsPointer = true, Outline = [tip, tip + new Vector2(-3, 8), tip + new Vector2(3, 8)] });
        knob.Add(new SpinWheelKnob());
    }

    private static void DrawFace(SKCanvas canvas)
    {
        // Inset by 2, half the line's width, so that the outline is not cut off at the sprite's
        // edge.
        var disc = SKRect.Create(2, 2, 2 * Radius - 4, 2 * Radius - 4);
        using var line = new SKPaint { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 4 };
        foreach (var (index, prize) in Prizes.Index())
        {
            using var glow = SKShader.CreateRadialGradient(
                new SKPoint(Radius, Radius), Radius, [prize.Color.Lighter(0.55f).Skia, prize.Color.Skia], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = glow, IsAntialias = true };
            // Skia counts angles clockwise from three o'clock, so -90 starts the first sector at
            // the top, where AddWheel puts the first prize.
            canvas.DrawArc(disc, anglePerReward * index - 90, anglePerReward, useCenter: true, paint);
            // Drawn after this sector's fill, which covers half of the line it shares with the
            // sector before.
            canvas.DrawArc(disc, anglePerReward * index - 90, anglePerReward, useCenter: true, line);
        }
    }
}
