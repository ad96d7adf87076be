using Wheelhouse.Content.Art;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Content.Town;

/// <summary>What the square shows on the screen: the balance, and the timer of a ride under way.</summary>
public sealed class TownHud
{
    private const float TimerSide = 104;

    public TownHud(SceneObject scene)
    {
        Canvas = scene.AddChild(Theme.NewCanvas("Town", PlayLayers.Hud));
        Balance = Canvas.AddCoinPill("Coins", Widget.At(Anchor.TopLeft, Theme.Margin + 8, -Theme.Margin - 4, 220, 54));
        Ride = Canvas.AddImage("Ride", Shapes.Disc, Widget.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, TimerSide, TimerSide), Theme.Ink).Owner;
        Ride.AddImage("Track", Shapes.Disc, Widget.Fill(6), Theme.Ink.Lighter(0.25f));
        RideLeft = Ride.AddImage("Left", Shapes.Disc, Widget.Fill(6), Theme.Reward);
        (RideLeft.FillMethod, RideLeft.FillAmount) = (FillMethod.Clockwise, 0);
        Ride.AddImage("Face", Shapes.Disc, Widget.Fill(16), Theme.Ink);
        RideIcon = Ride.AddImage("Icon", Icons.Walk, Widget.Fill(24));
        Ride.SetActive(false);
    }

    public SceneObject Canvas { get; }

    public Label Balance { get; }

    /// <summary>The round timer, shown while a ride is under way.</summary>
    public SceneObject Ride { get; }

    public Image RideLeft { get; }

    public Image RideIcon { get; }
}
