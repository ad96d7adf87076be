/*
 * Builds a cabin's skin by lofting a stack of level tiers and closing it with a rounded roof, then
 * places windows on it. The base class gets an unlimited end reach, so marks on the front or rear
 * can land at any depth, such as on a sloping windscreen. Window shapes are worked out from the
 * tiers at sill and head height, and all of them go through Window, which either cuts a glazed
 * opening or paints dark glass.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>An upright skin with a rounded roof: a car's glasshouse, a lorry's cab, a whole bus.</summary>
internal sealed class CabinShell(Coachwork work, Finish finish, CabinTier[] tiers, float corner, float bow, bool hasFloor)
    : BodyShell(work, Shape(tiers, corner, bow, hasFloor, work.Detail), finish, float.MaxValue)
{
    public const float RoofRise = 9;

    /// <summary>Set before glazing to make real windows. Seen from afar they stay dark.</summary>
    public bool IsSeeThrough { get; set; }

    /// <summary>Windscreen, side windows parted by pillars, and rear window.</summary>
    public void Glaze(float sill, float head, float rearQuarter, params float[] pillars)
    {
        Windscreen(sill, head);
        SideWindows(sill, head, rearQuarter, pillars);
        RearWindow(sill + 3, head - 1);
    }

    public void Windscreen(float sill, float head) => Window(Elevation.Front, EndWindow(sill, head, corner * 0.6f));

    public void RearWindow(float sill, float head, float margin = 4) =>
        Window(Elevation.Rear, EndWindow(sill, head, corner + margin));

    /// <param name="rearQuarter">The length left blank behind the last window.</param>
    public void SideWindows(float sill, float head, float rearQuarter, params float[] pillars)
    {
        var (low, high) = (At(sill), At(head));
        // The side is straight only between its rounded corners, and the front corner starts
        // behind the bow. With a corner of 10, a bow of 6 and a rear quarter of 20, the band
        // starts 30 from the rear and stops 17 short of the front.
        var (behind, ahead) = (corner + rearQuarter, bow + corner + 1);
        var band = Patch.Shape(
            (low.Rear + behind, sill), (low.Front - ahead, sill), (high.Front - ahead, head),
            (high.Rear + behind, head));
        Window(Elevation.Side, band.Rounded(5));
        // Pillars must follow the band to lie over it. They are projected onto the uncut skin, so
        // they also cross a real opening.
        foreach (var z in Work.Detail > ModelDetail.Far ? pillars : [])
        {
            Pillar(Elevation.Side, Patch.Box(z - 4, sill, z + 4, head), Trims.Black);
        }
    }

    public void Window(Elevation view, Patch patch)
    {
        if (IsSeeThrough && Work.Detail == ModelDetail.Full)
        {
            Open(view, patch, glazed: true);
            return;
        }

        var (sill, head) = (patch.Min.Y, patch.Max.Y);
        // The frame goes first, so that the glass covers all but its 2 unit rim.
        Fine(view, patch.Grown(2), Trims.Black);
        Mark(view, patch, default, finishAt: point => Trims.DarkGlass(Maths.InverseLerp(sill, head, point.Y)));
    }

    /// <summary>
    /// Starts at the eaves, the topmost tier given, and ends 1 above the roof so that its flat top
    /// is caught too.
    /// </summary>
    public void PaintRoof(Finish roof) => Band(tiers[^1].Y, Bounds.Max.Y + 1, roof);

    private Patch EndWindow(float sill, float head, float margin)
    {
        var (low, high) = (At(sill).HalfWidth - margin, At(head).HalfWidth - margin);
        return Patch.Shape((-low, sill), (low, sill), (high, head), (-high, head)).Rounded(5);
    }

    private CabinTier At(float y)
    {
        // Finds the tier at or above y, settling for the topmost if y is higher. With tiers at 50,
        // 90 and 130, a y of 100 falls a quarter of the way from the second to the third. Tiers
        // must rise in order, and there must be at least two.
        var above = Array.FindIndex(tiers, 1, tier => tier.Y >= y || tier == tiers[^1]);
        return CabinTier.Between(tiers[above - 1], tiers[above], y);
    }

    private static Mesh Shape(CabinTier[] tiers, float corner, float bow, bool hasFloor, ModelDetail detail)
    {
        var eaves = tiers[^1];
        // From afar the eaves themselves are raised and drawn in, which saves a ring; nearer, one
        // or two smaller rings are added above them.
        CabinTier[] all = detail switch
        {
            ModelDetail.Far => [.. tiers[..^1], eaves.Shrunk(RoofRise * 0.7f, 3)],
            ModelDetail.Street => [.. tiers, eaves.Shrunk(RoofRise, 14)],
            _ => [.. tiers, eaves.Shrunk(RoofRise * 0.6f, 7), eaves.Shrunk(RoofRise, 22)],
        };
        var rings = Array.ConvertAll(all, tier => tier.Ring(corner, bow, detail));
        return MeshBuilder.Make(mesh =>
        {
            mesh.Loft(rings, default(Finish), creaseAngle: 55, caps: false);
            mesh.PolygonFacing(Vector3.Up, rings[^1], default);
            if (hasFloor && detail == ModelDetail.Full)
            {
                mesh.PolygonFacing(Vector3.Down, rings[0], default);
            }
        });
    }
}
