using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Screens;

/// <summary>Stars that keep flying out from its middle, swelling and then shrinking away.</summary>
public sealed class StarShower : Component
{
    /// <summary>Degrees between one star's way and the next, which spreads any number of them evenly.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>Canvas units from the middle at which a star appears and vanishes.</summary>
    public required Vector2 From { get; init; }

    public required Vector2 To { get; init; }

    public required float FlightSeconds { get; init; }

    /// <summary>A hidden, quick shower in many colours.</summary>
    public static SceneObject AddFireworks(SceneObject parent, float from, float to) => AddTo(
        parent, "Fireworks", 44, Palette.Brights, new StarShower { From = new(from), To = new(to), FlightSeconds = 1.1f });

    /// <summary>A hidden, slow drift of gold along the window's edges.</summary>
    public static SceneObject AddTwinkles(SceneObject parent) => AddTo(
        parent, "Twinkles", 22, [Theme.Gold, Color.White], new StarShower { From = new(720, 440), To = new(860, 520), FlightSeconds = 5 });

    protected override void OnLateFrame()
    {
        var stars = Owner.Children;
        for (var i = 0; i < stars.Count; i++)
        {
            var flights = Clock.RealTime / FlightSeconds + (float)i / stars.Count;
            var (t, bearing) = (flights % 1, (i + MathF.Floor(flights) * 3) * GoldenAngle);
            var way = new Vector2(Maths.Sin(bearing), Maths.Cos(bearing));
            stars[i].Widget.Offset = way * Vector2.Lerp(From, To, t * (2 - t));
            stars[i].LocalScale = new Vector3(Maths.Sin(t * 180));
            stars[i].LocalRotation = Rotation.Roll(bearing + t * 200);
        }
    }

    private static SceneObject AddTo(SceneObject parent, string name, int count, IReadOnlyList<Color> colors, StarShower motion)
    {
        var shower = parent.AddGroup(name, active: false);
        for (var i = 0; i < count; i++)
        {
            var side = 28 + i % 3 * 9;
            shower.AddImage("Star", MenuArt.Spark, Widget.Sized(side, side), colors[i % colors.Count]);
        }

        return shower.Add(motion).Owner;
    }
}
