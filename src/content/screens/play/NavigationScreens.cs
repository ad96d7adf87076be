using SkiaSharp;
using Wheelhouse.Content.Art;
using Wheelhouse.Kits.Markers;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.Screens;

/// <summary>
/// Builders of the minimap in its frame, its icons, and the destination marker. A scene puts a
/// <see cref="MinimapCamera"/> beside each camera the minimap may follow, a <see cref="MinimapRoute"/> over
/// <c>RoadGraph.Of(map.Roads)</c>, and then <c>canvas.AddMinimap(MinimapBaker.Picture(map), route)</c> and
/// <c>canvas.AddNavigationMarker()</c>; the demo drive in the playtest tool wires up all of it.
/// </summary>
public static class NavigationScreens
{
    /// <summary>Canvas units across the minimap, frame included.</summary>
    public const float MinimapSize = 216;

    /// <summary>Below the coin pill, clear of the pause buttons and the steering controls.</summary>
    public static Widget MinimapPlace =>
        Widget.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 64, MinimapSize, MinimapSize);

    private const float FrameWidth = 9;

    /// <summary>White, outlined in ink, pointing up: the player.</summary>
    public static readonly Sprite PlayerArrow = new(64, 64, canvas =>
    {
        using var fill = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var outline = new SKPaint
        {
            Color = Theme.Ink.Skia,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 6,
            StrokeJoin = SKStrokeJoin.Round,
        };
        SKPoint[] arrow = [new(32, 5), new(56, 58), new(32, 45), new(8, 58), new(32, 5)];
        canvas.DrawPoints(SKPointMode.Polygon, arrow, outline);
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles,
            [arrow[0], arrow[1], arrow[2], arrow[0], arrow[2], arrow[3]], [.. Enumerable.Repeat(SKColors.White, 6)]);
        canvas.DrawVertices(vertices, SKBlendMode.Dst, fill);
    });

    private static readonly Dictionary<(Sprite, Color), Sprite> Badges = [];

    extension(SceneObject parent)
    {
        /// <summary>
        /// The round minimap, turning with the camera it is given, in an ink frame; the route when there is one.
        /// </summary>
        public MinimapRenderer AddMinimap(MinimapPicture picture, MinimapRoute? route = null, Widget? place = null)
        {
            var holder = parent.AddChild("Minimap", place ?? MinimapPlace);
            holder.AddImage("Shadow", Shapes.Disc, Widget.Fill(-2, 2, 2, -6), Theme.Ink.WithAlpha(0.35f));
            holder.AddImage("Backing", Shapes.Disc, Widget.Fill(), Theme.Ink);
            var map = holder.AddChild("Map", Widget.Fill(FrameWidth - 2)).Add(new MinimapRenderer
            {
                Picture = picture,
                Route = route,
                Rim = 3,
            });
            holder.AddImage("Frame", Frame, Widget.Fill());
            return map;
        }

        /// <summary>
        /// A pin with the distance under it, which the marker system moves about the screen; and its arrow, which
        /// circles it to point the way while the destination is off the screen.
        /// </summary>
        public NavigationMarker AddNavigationMarker()
        {
            var system = parent.AddChild("Navigation marker", Widget.Fill());
            var marker = system.AddChild("Destination", Widget.At(Anchor.BottomLeft, 0, 0, 110, 110));
            var arrow = marker.AddChild("Arrow", Widget.Sized(0, 0));
            arrow.AddImage("Point", Icons.Up, Widget.Centred(0, 62, 46, 46), Theme.Gold);
            marker.AddImage("Badge", Badge(Icons.Flag, Theme.Danger), Widget.Centred(0, 10, 64, 64));
            var pill = marker.AddPlate("Pill", Widget.Centred(0, -36, 104, 32), Theme.Smoke, radius: 16).Owner;
            var distance = pill.AddTitle("Distance", "", Widget.Fill(6, 2, 6, 2), size: Theme.SmallSize);
            return system.Add(new NavigationMarker { Marker = marker, Arrow = arrow, DistanceText = distance });
        }
    }

    /// <summary>A round token of a colour with a white picture on it, outlined in ink.</summary>
    public static Sprite Badge(Sprite icon, Color color)
    {
        if (!Badges.TryGetValue((icon, color), out var badge))
        {
            Badges[(icon, color)] = badge = new Sprite(96, 96, canvas =>
            {
                using var paint = new SKPaint { Color = Theme.Ink.Skia, IsAntialias = true };
                canvas.DrawCircle(48, 48, 46, paint);
                paint.Color = SKColors.White;
                canvas.DrawCircle(48, 48, 40, paint);
                paint.Color = color.Skia;
                canvas.DrawCircle(48, 48, 35, paint);
                canvas.Save();
                canvas.Translate(22, 22);
                icon.Draw(canvas, new Vector2(52, 52));
                canvas.Restore();
            });
        }

        return badge;
    }

    /// <summary>An icon on the minimap for an object, in a badge of that colour.</summary>
    public static MinimapItem AddMinimapIcon(SceneObject owner, Sprite icon, Color color, float metres = 14) =>
        owner.Add(new MinimapItem { Icon = Badge(icon, color), Size = new Vector2(metres) });

    /// <summary>The player's arrow, over every other icon and turning as the vehicle does.</summary>
    public static MinimapItem AddMinimapArrow(SceneObject player) =>
        player.Add(new MinimapItem { Icon = PlayerArrow, Size = new Vector2(14), TurnsWithObject = true, OnTop = true });

    private static Sprite Frame { get; } = new(256, 256, canvas =>
    {
        const float Centre = 128;
        var width = FrameWidth * 256 / MinimapSize;
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = width, Color = Theme.Ink.Skia };
        canvas.DrawCircle(Centre, Centre, Centre - width / 2, paint);
        paint.StrokeWidth = 3;
        paint.Color = Theme.Paper.Skia;
        canvas.DrawCircle(Centre, Centre, Centre - width + 1.5f, paint);
    });
}
