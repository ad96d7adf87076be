/*
 * Lights one lamp at a time, picked from the clock, so nothing is remembered between frames.
 */
namespace Wheelhouse.Content.Vehicles;

/// <summary>Flashes a vehicle's warning lamps in turn.</summary>
public sealed class Beacons : Component
{
    private const float FlashesPerSecond = 4;

    public required IReadOnlyList<MeshRenderer> Lamps { get; init; }

    protected override void OnFrame()
    {
        // With three lamps, 1.3 s gives 5, so lamp 2.
        var lit = (int)(Clock.Time * FlashesPerSecond) % Lamps.Count;
        for (var i = 0; i < Lamps.Count; i++)
        {
            Lamps[i].Material.Glow = i == lit ? 1 : 0;
        }
    }
}
