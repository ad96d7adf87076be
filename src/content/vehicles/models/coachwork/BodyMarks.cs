/*
 * Turns lamps, grilles, plates, doors and warning patterns into patches and hands them to the
 * shell's Mark or Fine, which project them onto its skin. Nothing is kept here: the shell
 * remembers the marks it draws and lays a later one over those it overlaps, so the order of calls
 * decides what shows. Whatever goes through Fine is dropped below full detail.
 */
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Vehicles;

/// <summary>The lamps, grilles, plates and doors that are drawn onto a shell.</summary>
internal static class BodyMarks
{
    private const float Surround = 2;
    private const float SeamWidth = 1.4f;

    extension(BodyShell shell)
    {
        public void Headlamps(params Patch[] lamps) => shell.Lamps(Elevation.Front, Trims.Headlamp, shell.Work.Body, lamps);

        public void TailLamps(params Patch[] lamps) =>
            shell.Lamps(Elevation.Rear, Trims.TailLamp, shell.Work.BrakeLamps, lamps);

        public void ReverseLamps(Patch lamp) =>
            shell.Mark(Elevation.Rear, lamp, Trims.ReverseLamp, shell.Work.ReverseLamps);

        public void Indicators(Elevation view, Patch lamp) => shell.Fine(view, lamp, Trims.Indicator);

        /// <summary>A dark opening crossed by level bars.</summary>
        public void Grille(Elevation view, Patch opening, int bars, Finish? barFinish = null)
        {
            shell.Mark(view, opening, Trims.Shadow, shell.Work.Fittings);
            var (min, max) = (opening.Min, opening.Max);
            // Dividing by one more than the number of bars leaves a gap at both edges: an opening
            // from 10 to 50 with 3 bars gives a pitch of 10 and bars centred on 20, 30 and 40.
            var pitch = (max.Y - min.Y) / (bars + 1);
            for (var bar = 1; bar <= bars; bar++)
            {
                var y = min.Y + pitch * bar;
                shell.Fine(
                    view, Patch.Box(min.X + 4, y - pitch * 0.18f, max.X - 4, y + pitch * 0.18f),
                    barFinish ?? Trims.Chrome);
            }
        }

        public void NumberPlate(float y)
        {
            shell.Mark(Elevation.Rear, Patch.Across(22, y - 6, y + 6, 2), Trims.White, shell.Work.Fittings);
            // Both blocks start right of the centre line, so the shell mirrors them and the plate
            // shows four.
            foreach (var x in (float[])[2, 10])
            {
                shell.Fine(Elevation.Rear, Patch.Box(x, y - 3, x + 6, y + 3), Palette.Slate);
            }
        }

        /// <summary>Doors between seams, listed from the rear, each with its handle.</summary>
        public void Doors(float bottom, float top, Finish paint, params float[] seams)
        {
            foreach (var z in seams)
            {
                shell.Fine(Elevation.Side, Patch.Box(z, bottom, z + SeamWidth, top), paint.Darker(0.5f));
            }

            // The last seam is only the front edge of the foremost door, so it gets no handle. At
            // least one seam is needed, or this range throws.
            foreach (var z in seams[..^1])
            {
                shell.Fine(Elevation.Side, Patch.Box(z + 9, top - 19, z + 27, top - 15), Trims.Plastic);
            }
        }

        /// <summary>Squares along the side in two rows, every other one painted.</summary>
        public void Chequers(float from, int count, float bottom, float size, Finish finish)
        {
            for (var i = 0; i < count; i++)
            {
                var (z, y) = (from + i * size, bottom + i % 2 * size);
                shell.Fine(Elevation.Side, Patch.Box(z, y, z + size, y + size), finish);
            }
        }

        /// <summary>Warning stripes across the tail, leaning away from the middle.</summary>
        public void Chevrons(float halfWidth, float bottom, float top, Finish ground, Finish stripe)
        {
            const float Stripe = 14;
            shell.Rear(Patch.Across(halfWidth, bottom, top), ground);
            var lean = (top - bottom) * 0.6f;
            // At 40 high the lean is 24, so a half width of 80 takes stripes at 0 and 28; one at
            // 56 would reach 94 and is left out. The shell mirrors them.
            for (var x = 0f; x + lean + Stripe <= halfWidth; x += Stripe * 2)
            {
                shell.Fine(
                    Elevation.Rear,
                    Patch.Shape((x, top), (x + Stripe, top), (x + Stripe + lean, bottom), (x + lean, bottom)), stripe);
            }
        }

        private void Lamps(Elevation view, Finish lens, MeshBuilder mesh, Patch[] lamps)
        {
            // All the surrounds come before any lens; drawn lamp by lamp, one surround could cover
            // the edge of its neighbour's lens.
            Array.ForEach(lamps, lamp => shell.Mark(view, lamp.Grown(Surround), Trims.Black, shell.Work.Fittings));
            Array.ForEach(lamps, lamp => shell.Mark(view, lamp, lens, mesh));
        }
    }
}
