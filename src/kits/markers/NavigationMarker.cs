namespace Wheelhouse.Kits.Markers;

/// <summary>
/// Shows one destination on the screen, over the place itself when the player camera sees it, and otherwise held at
/// the screen's edge with an arrow that points the way; with the distance from the player in metres.
/// </summary>
public sealed class NavigationMarker : Component
{
    /// <summary>Metres above the destination that the marker hangs, so that it floats over the goal.</summary>
    private const float Lift = 4;

    /// <summary>Whole metres, then tenths of a kilometre from here on.</summary>
    private const int KilometresFrom = 1000;

    private static readonly string?[] Metres = new string?[KilometresFrom];
    private static readonly string?[] Kilometres = new string?[1000];

    public Camera? PlayerCamera { get => field.OrNull(); set; }

    public SceneObject? Player { get => field.OrNull(); set; }

    public Vector3? Destination { get; set; }

    /// <summary>The marker's widget, moved about the screen. It is hidden while there is nothing to show.</summary>
    public required SceneObject Marker { get; init; }

    /// <summary>Shown and turned to point the way while the marker is held at an edge.</summary>
    public SceneObject? Arrow { get; init; }

    public Label? DistanceText { get; init; }

    /// <summary>Pixels kept between the marker's middle and the screen's edges, at the reference size.</summary>
    public Vector2 Margin { get; set; } = new(100, 100);

    /// <summary>
    /// Widgets that the marker keeps off, such as a minimap in a corner: where it would land on one, it goes the
    /// shortest way round it that stays inside the margin.
    /// </summary>
    public IReadOnlyList<SceneObject> KeepClearOf { get; set; } = [];

    /// <summary>Metres from the player to the destination, as last shown.</summary>
    public float Distance { get; private set; }

    public MarkerPlacement Placement { get; private set; }

    /// <summary>The camera and the player it measures from: the marker system is given them as play starts.</summary>
    public void Follow(Camera camera, SceneObject player) => (PlayerCamera, Player) = (camera, player);

    public void Show(Vector3 destination)
    {
        Destination = destination;
        Owner.SetActive(true);
    }

    public void Hide()
    {
        Destination = null;
        Marker.SetActive(false);
    }

    /// <summary>"850 m" below a kilometre, then "1.2 km". Each text is made once.</summary>
    public static string DistanceWords(float metres)
    {
        var whole = (int)MathF.Round(Math.Max(metres, 0));
        if (whole < KilometresFrom)
        {
            return Metres[whole] ??= $"{whole} m";
        }

        var tenths = Math.Min((int)MathF.Round(metres / 100), Kilometres.Length - 1);
        return Kilometres[tenths] ??= $"{tenths / 10}.{tenths % 10} km";
    }

    /// <summary>The marker's middle moved off every widget that it keeps clear of, without leaving the margin.</summary>
    private Vector2 KeptClear(Vector2 at, Vector2 margin)
    {
        var half = Engine.Placement.Of(Marker).ScreenRect.Size / 2;
        var (low, high) = (margin, Screen.Size - margin);
        foreach (var area in KeepClearOf)
        {
            var rect = Engine.Placement.Of(area).ScreenRect;
            var (min, max) = (rect.Min - half, rect.Max + half);
            if (!area.IsActive || at.X <= min.X || at.X >= max.X || at.Y <= min.Y || at.Y >= max.Y)
            {
                continue;
            }

            var (best, bestMove) = (at, float.PositiveInfinity);
            Consider(at with { X = min.X });
            Consider(at with { X = max.X });
            Consider(at with { Y = min.Y });
            Consider(at with { Y = max.Y });
            at = best;

            void Consider(Vector2 way)
            {
                var move = Vector2.DistanceSquared(way, at);
                if (move < bestMove && way.X >= low.X && way.X <= high.X && way.Y >= low.Y && way.Y <= high.Y)
                {
                    (best, bestMove) = (way, move);
                }
            }
        }

        return at;
    }

    protected override void OnLateFrame()
    {
        var isShowing = PlayerCamera is { IsRunning: true } && Player is not null && Destination is not null;
        if (Marker.ActiveSelf != isShowing)
        {
            Marker.SetActive(isShowing);
        }

        if (!isShowing)
        {
            return;
        }

        var destination = Destination!.Value;
        var margin = Margin * Screen.Size.Y / Screen.ReferenceSize.Y;
        Placement = MarkerPlacement.Place(PlayerCamera!.WorldToScreen(destination + Vector3.Up * Lift), Screen.Size, margin);
        if (KeepClearOf.Count > 0)
        {
            Placement = Placement with { Position = KeptClear(Placement.Position, margin) };
        }

        Marker.Get<Widget>().ScreenPosition = Placement.Position;
        if (Arrow is not null)
        {
            if (Arrow.ActiveSelf == Placement.IsOnScreen)
            {
                Arrow.SetActive(!Placement.IsOnScreen);
            }

            Arrow.LocalRotation = Rotation.Roll(-Placement.Pointing);
        }

        Distance = Player!.Position.DistanceTo(destination);
        if (DistanceText is not null)
        {
            DistanceText.Text = DistanceWords(Distance);
        }
    }
}
