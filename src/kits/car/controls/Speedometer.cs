using System.Globalization;

namespace Wheelhouse.Kits.Car;

/// <summary>Shows the active car's speed on a needle and in figures, and its gear.</summary>
public sealed class Speedometer : Component
{
    private static readonly string[] Numerals =
        [.. Enumerable.Range(0, 500).Select(number => number.ToString(CultureInfo.InvariantCulture))];

    private float shown;

    /// <summary>Drawn pointing straight up, and turned about its pivot.</summary>
    public required SceneObject Needle { get; init; }

    /// <summary>Degrees that the needle sweeps, half of them to either side of straight up.</summary>
    public float Sweep { get; init; } = 240;

    /// <summary>Kilometres per hour at the end of the dial.</summary>
    public float FullScale { get; init; } = 240;

    public Label? SpeedText { get; init; }

    public Label? GearText { get; init; }

    protected override void OnFrame()
    {
        var car = CarRegistry.ActivePlayerVehicle;
        shown = Maths.Lerp(shown, car?.Speed ?? 0, Maths.Damping(10, Clock.DeltaTime));
        Needle.LocalRotation = Rotation.Roll(Sweep * (0.5f - Maths.Clamp01(shown / FullScale)));
        SpeedText?.Text = Numerals[Math.Min((int)MathF.Round(shown), Numerals.Length - 1)];
        GearText?.Text = car?.Direction switch
        {
            > 0 => Numerals[car.Gear],
            < 0 => "R",
            _ => "N",
        };
    }
}
