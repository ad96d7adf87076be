/*
 * Builds the scene objects for two forms of ad: a page that covers the screen, and a smaller view,
 * banner or rectangle, held at an edge, a corner or the centre. FullScreen fills its page with a
 * poster, the network's name and the buttons, and a FullScreenAdCard then runs the page from frame
 * to frame; View has no such component and stays as it was built. Both take colours, picture and
 * words from an Advertiser and hand the caller's click action to a button. No state is kept
 * between calls, and the caller puts the returned object into the scene.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Kits.Services;

namespace Wheelhouse.Content.Screens;

/// <summary>Builders of the local providers' ads. Every one is marked as an ad.</summary>
public static class AdCards
{
    /// <summary>Canvas units that the medium rectangle takes in its corner, margin included.</summary>
    public static readonly Vector2 RectangleSize = new(300, 250);

    /// <summary>Canvas units left free along the bottom, where the small print comes up.</summary>
    private const float ToastRoom = 84;

    public static SceneObject FullScreen(AdShowing showing, Advertiser shop, Action clicked)
    {
        var page = new SceneObject("Full-screen ad");
        page.Add(new Widget { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, Blocks = true });
        page.Add(new Image { Color = shop.Color.Lighter(0.25f), BottomColor = shop.Color.Darker(0.3f) });
        AddPoster(page, shop, clicked);

        var origin = page.AddPlate("Origin", Widget.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, 270, 44), Theme.Smoke);
        AddAdMark(origin.Owner, Widget.At(Anchor.Left, 10, 0, 44, 26));
        origin.Owner.AddText("Network", showing.Network, Widget.Fill(64, 0, 10, 0), Theme.SmallSize, Anchor.Left, Color.White);

        // The card sits on the page itself because its Close destroys its Owner. Only a rewarded
        // ad gets countdown pieces; with null the card skips that part of its frame.
        var card = page.Add(new FullScreenAdCard
        {
            Showing = showing,
            Countdown = showing.Kind == AdKind.Rewarded ? AddCountdown(page) : null,
        });
        // Made for every kind of ad and not tied to the countdown, so a rewarded ad can be closed
        // while seconds remain.
        var closePlace = Widget.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin, 64, 64);
        page.AddIconButton("CloseAd", Icons.Close, closePlace, Theme.Danger, card.Close, Key.Escape);

        var (icon, words) = showing.Kind switch
        {
            AdKind.Rewarded => (Icons.Gift, "Collect reward"),
            AdKind.AppOpen => (Icons.Play, "Back to the game"),
            _ => (Icons.Play, "Continue"),
        };
        // Shares its place with the countdown: that plate spans 84 to 188 units from the bottom,
        // this button 96 to 172. The card shows the plate while seconds are left and the button
        // only at zero, so the two are not seen together.
        var leavePlace = Widget.At(Anchor.Bottom, 0, ToastRoom + 12, 380, 76);
        // Set after the card is made, because the button needs card.Close; the card accepts null
        // until then.
        card.Leave = page.AddButton("LeaveAd", icon, words, leavePlace, Theme.Primary, card.Close, Key.Enter).Owner;
        return page;
    }

    public static SceneObject View(AdViewSize size, AdViewPosition position, Advertiser shop, Action clicked)
    {
        var isRectangle = size == AdViewSize.MediumRectangle;
        var view = new SceneObject(isRectangle ? "Rectangle ad" : "Banner ad");
        view.Add(Place(size, position));
        // The inset leaves a rectangle's card 280 by 230 of its 300 by 250, and a 320 by 50
        // banner's card 316 by 46. The fill methods place their pieces by these sizes.
        var card = view.AddPlate("Card", Widget.Fill(isRectangle ? 10 : 2), Theme.Ink, radius: 14).Owner;
        card.Add(new Button(clicked));
        var face = card.AddPlate("Face", Widget.Fill(2), shop.Color.Lighter(0.15f), radius: 12);
        face.BottomColor = shop.Color.Darker(0.2f);
        if (isRectangle)
        {
            FillRectangle(card, shop);
        }
        else
        {
            FillBanner(card, shop);
        }

        AddAdMark(card, Widget.At(Anchor.TopRight, -7, -7, 30, 18));
        return view;
    }

    // The poster's pieces are placed, side by side or stacked for the window's shape, by its AdPosterLayout.
    private static void AddPoster(SceneObject page, Advertiser shop, Action clicked)
    {
        // Zero sizes are enough here, since the layout overwrites them when it is enabled. The
        // rays, disc and picture keep the sizes given below and grow only with the stage's scale:
        // at 1.75 the 310 picture is 542.5 across.
        var poster = page.AddChild("Poster", Widget.Sized(0, 0));
        poster.Add(new PopIn { FromScale = 0.9f });
        var stage = poster.AddChild("Stage", Widget.Sized(0, 0));
        stage.AddImage("Rays", Shapes.Sunburst, Widget.Sized(680, 680), Color.White.WithAlpha(0.6f))
            .Owner.Add(new Lively { Spin = 12 });
        stage.AddImage("Disc", Shapes.Disc, Widget.Sized(400, 400), Color.Lerp(shop.Color, Theme.Paper, 0.65f));
        stage.AddImage("Picture", shop.Picture, Widget.Sized(310, 310))
            .Owner.Add(new Lively { Throb = 0.035f, ThrobsPerSecond = 0.7f });

        var words = poster.AddChild("Words", Widget.Sized(0, 0));
        var name = words.AddTitle("Name", shop.Name, Widget.Sized(0, 0));
        name.Wraps = true;
        var slogan = words.AddText("Slogan", shop.Slogan, Widget.Sized(0, 0), color: Color.White);

        // A button lays its face out for its height as it is made.
        var more = words.AddButton(
            "More", Icons.Info, "Tell me more", Widget.Sized(0, AdPosterLayout.MoreHeight), Theme.Reward, clicked, Key.I).Owner;
        poster.Add(new AdPosterLayout { Stage = stage, Words = words, Name = name, Slogan = slogan, More = more });
    }

    private static FullScreenAdCard.CountdownPieces AddCountdown(SceneObject page)
    {
        // From the plate's top, the seconds take 8 to 44, the bar 48 to 68 and the warning 72 to
        // 98 of its 104 units.
        var plate = page.AddPlate("Countdown", Widget.At(Anchor.Bottom, 0, ToastRoom, 520, 104), Theme.Smoke).Owner;
        // Empty until the card writes it. Seconds are rounded up, so 4.2 left reads as 5.
        var seconds = plate.AddTitle("Seconds", "", Widget.Across(Anchor.Top, -8, 36), size: 26);
        var bar = plate.AddProgressBar("Bar", Widget.Across(Anchor.Top, -48, 20, margin: 24), Theme.Reward);
        var warningPlace = Widget.Across(Anchor.Bottom, 6, 26);
        plate.AddText("Warning", "Close it early and there is no reward.", warningPlace, size: 16, color: Color.White);
        return new FullScreenAdCard.CountdownPieces(plate, seconds, bar);
    }

    private static void FillBanner(SceneObject card, Advertiser shop)
    {
        card.AddImage("Disc", Shapes.Disc, Widget.At(Anchor.Left, 10, 0, 44, 44), Color.Lerp(shop.Color, Theme.Paper, 0.65f))
            .Owner.AddImage("Picture", shop.Picture, Widget.Fill(4));
        // The left inset of 64 clears the disc, which ends at 54, and the right inset of 42 clears
        // the ad mark, which reaches 37 in from that side.
        var words = card.AddChild("Words", Widget.Fill(64, 0, 42, 0));
        words.AddTitle("Name", shop.Name, Widget.Across(Anchor.Centre, 10, 26), size: 19, Anchor.Left);
        words.AddText("Slogan", shop.Slogan, Widget.Across(Anchor.Centre, -12, 20), size: 14, Anchor.Left, Color.White);
    }

    private static void FillRectangle(SceneObject card, Advertiser shop)
    {
        // The disc ends 150 down a card 230 high, 80 above the bottom. The name's top is at 76, so
        // a larger disc or a taller name would make them meet.
        card.AddImage("Disc", Shapes.Disc, Widget.At(Anchor.Top, 0, -14, 136, 136), Color.Lerp(shop.Color, Theme.Paper, 0.65f))
            .Owner.AddImage("Picture", shop.Picture, Widget.Fill(15));
        card.AddTitle("Name", shop.Name, Widget.Across(Anchor.Bottom, 46, 30, margin: 10), size: 22);
        card.AddText("Slogan", shop.Slogan, Widget.Across(Anchor.Bottom, 8, 40, margin: 14), size: 15, color: Color.White);
    }

    /// <summary>
    /// The letters scale with the mark's height: 26 gives a size of about 17, and 18 about 12.
    /// </summary>
    private static void AddAdMark(SceneObject parent, Widget place) =>
        parent.AddPlate("AdMark", place, Theme.Gold, radius: 6).Owner
            .Add(new Label("AD", place.Size.Y * 0.66f) { Color = Theme.Ink });

    private static Widget Place(AdViewSize size, AdViewPosition position)
    {
        // The rectangle reads RectangleSize, so the ad stays in step with code that leaves room by
        // that field. A size not named here takes Theme.BannerSize.
        var (width, height) = size switch
        {
            AdViewSize.Banner => (320f, 50f),
            AdViewSize.FullBanner => (468, 60),
            AdViewSize.Leaderboard => (728, 90),
            AdViewSize.MediumRectangle => (RectangleSize.X, RectangleSize.Y),
            _ => (Theme.BannerSize.X, Theme.BannerSize.Y),
        };
        var anchor = position switch
        {
            AdViewPosition.Top => Anchor.Top,
            AdViewPosition.Bottom => Anchor.Bottom,
            AdViewPosition.TopLeft => Anchor.TopLeft,
            AdViewPosition.TopRight => Anchor.TopRight,
            AdViewPosition.BottomLeft => Anchor.BottomLeft,
            AdViewPosition.BottomRight => Anchor.BottomRight,
            _ => Anchor.Centre,
        };
        return Widget.At(anchor, 0, 0, width, height);
    }
}
