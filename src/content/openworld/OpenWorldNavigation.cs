using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>
/// The open world's way-finding: the minimap in the corner with its landmarks, and the guidance that a mission, a race
/// or a chosen place gives: the route along the roads, the destination's icon on the minimap and the marker on the
/// screen.
/// </summary>
public sealed record OpenWorldNavigation(MinimapRenderer Minimap, MinimapRoute Route, NavPath Guidance, HudManager Hud)
{
    /// <summary>Metres across the destination's icon on the minimap.</summary>
    private const float DestinationSize = 18;

    /// <summary>Metres of ground that a map without a chart of its own shows as plain grass.</summary>
    private const float UnchartedSize = 2000;

    private static readonly Color Uncharted = Color.Hex(0xB9D98A);

    /// <param name="scene">Where the canvas and the landmarks go.</param>
    /// <param name="chart">The map that the minimap pictures and whose roads routes follow; none shows plain ground.</param>
    /// <param name="places">The landmarks that the minimap marks.</param>
    public static OpenWorldNavigation Build(SceneObject scene, Map? chart, IEnumerable<MinimapPlace> places)
    {
        var canvas = scene.AddChild(Theme.NewCanvas("Navigation", PlayLayers.Hud));
        var roads = RoadGraph.Of(chart?.Roads ?? new RoadNetwork());
        var route = canvas.Add(new MinimapRoute { Roads = roads });
        var minimap = canvas.AddMinimap(chart is null ? Plain() : Painted(chart), route);
        var marker = canvas.AddNavigationMarker();
        marker.KeepClearOf = [minimap.Owner.Parent!];
        var guidance = scene.AddChild("Route guidance");
        var hud = guidance.Add(new HudManager { HudSyestem = marker });
        hud.DisableHud();
        var destination = scene.AddChild("Destination");
        var icon = NavigationScreens.AddMinimapIcon(destination, Icons.Flag, Theme.Danger, DestinationSize);
        (icon.KeepsToRim, icon.OnTop) = (true, true);
        destination.SetActive(false);
        var path = guidance.Add(new NavPath { MinimapRoutes_ = route, Hud = hud, DestinationIcon = destination });
        var landmarks = scene.AddChild("Landmarks");
        foreach (var place in places)
        {
            var landmark = landmarks.AddChild(place.Name, place.At);
            NavigationScreens.AddMinimapIcon(landmark, place.Icon, place.Color, metres: 16);
        }

        return new OpenWorldNavigation(minimap, route, path, hud);
    }

    /// <summary>
    /// The chart painted now, while the scene is being built behind the loading panel, rather than on the first frame
    /// of play, where it would stall the game for a moment.
    /// </summary>
    private static MinimapPicture Painted(Map chart)
    {
        var picture = MinimapBaker.Picture(chart);
        picture.Texture.PaintAhead();
        return picture;
    }

    private static MinimapPicture Plain()
    {
        var grass = new Texture(1, 1, pixels => BitConverter.TryWriteBytes(pixels, Uncharted.Packed));
        var half = new Vector2(UnchartedSize / 2);
        return new MinimapPicture(grass, new Rect(-half, half));
    }
}
