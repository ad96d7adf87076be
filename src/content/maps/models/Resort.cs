/*
 * Builds seaside attractions and buildings, each as a Model with drawn shapes and, for many of
 * them, hand-sized collision boxes. Round, two-coloured parts such as tents, towers, parasols and
 * arch posts go through Striped, which turns a profile about the y axis of the mesh's current
 * transform. Buildings chain instead: Walls returns the point where the roof goes, and the roof
 * call takes it. Members make a new Model at each read or call, so keep the result when placing
 * several.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>What a seaside town has for its visitors. Each stands on its origin and faces +z.</summary>
public static class Resort
{
    /// <summary>The middle of its front is at the origin.</summary>
    public static Model Villa => new(villa =>
    {
        var (hall, wing) = (new Vector2(16, 14), new Vector2(10, 10));
        // Centred 7 m back with a depth of 14, which puts the front wall on z = 0. The variable is
        // used again for the wings, so the hall's roof has to be placed before the loop.
        var eaves = villa.Walls(new Vector3(0, 0, -7), hall, 3, Facades.Balconies, Palette.Rose);
        villa.Body.TaperedBox(eaves, hall + new Vector2(1.6f), new Vector2(5, 0), 3.6f, Palette.Terracotta);
        villa.Door(Vector3.Zero, Palette.Teal, width: 2);
        foreach (var side in (int[])[-1, 1])
        {
            // Each wing spans 8 to 18 m out, flush with the hall's side at 8, and its front stands
            // 3 m back from the hall's.
            eaves = villa.Walls(new Vector3(side * 13, 0, -8), wing, 2, Facades.Shuttered, Palette.Cream);
            villa.PitchedRoof(eaves, wing, 2.6f, Palette.Terracotta, Palette.Cream);
            villa.Add(Greenery.Bushes[2], new Vector3(side * 4, 0, 1.2f));
        }
    });

    /// <summary>A lifebuoy hung on a board on a post, for the edge of a quay.</summary>
    public static Model LifebuoyStand => new(stand =>
    {
        const float Ring = 0.3f;
        const int Segments = 12;
        stand.Trim.Box(new Vector3(0, 0.85f, 0), new Vector3(0.12f, 1.7f, 0.12f), Palette.White);
        stand.Trim.Box(new Vector3(0, 1.3f, 0.09f), new Vector3(0.85f, 0.85f, 0.05f), Palette.Navy);
        // The extra thirteenth point falls at 360 degrees, back on the first, and closes the ring.
        // Without it a gap of 30 degrees would stay open.
        var ring = Enumerable.Range(0, Segments + 1).Select(i =>
            new Vector3(Maths.Cos(i * 360f / Segments) * Ring, 1.3f + Maths.Sin(i * 360f / Segments) * Ring, 0.17f));
        stand.Trim.Tube([.. ring], 0.08f, Palette.Orange, sides: 5, caps: false);
        stand.Solid(Vector3.Zero, new Vector3(0.3f, 1.7f, 0.3f));
    });

    /// <summary>Leads 40 m out from a quay's edge, sloping down to a landing a metre lower.</summary>
    public static Model Jetty => new(jetty =>
    {
        const float Width = 6;
        const float Drop = 1;
        const float Slope = 12;
        const float Length = 40;
        // The slope ends at z = 12, a metre down, where the flat box takes over. That box has its
        // foot at -2 and is 1 m high, so its top meets the slope's end at -1.
        jetty.Slope(new Vector3(0, -Drop, Slope), new Vector3(0, 0, 0), Width);
        jetty.Solid(new Vector3(0, -Drop - 1, (Slope + Length) / 2), new Vector3(Width, 1, Length - Slope));
        for (var z = 0; z < Length; z += 2)
        {
            var plank = Palette.Wood.Lighter(z % 4 == 0 ? 0.12f : 0);
            jetty.Body.Beam(Deck(z), Deck(z + 2), Width, plank, depth: 0.3f);
            // Pairs of posts stand at z = 6, 14, 22, 30 and 38, from 3 m below the deck's centre
            // line to 1 m above it.
            if (z % 8 == 6)
            {
                jetty.Trim.BothSides(() => jetty.Trim.Cylinder(
                    Deck(z) + new Vector3(Width / 2, -3, 0), Deck(z) + new Vector3(Width / 2, 1, 0), 0.25f, Palette.Bark, 6));
            }
        }

        // Gives the centre line of the planks, half their 0.3 depth under the walking surface:
        // -0.65 at z = 6 and -1.15 from z = 12 on. Slope should stay a multiple of the 2 m plank,
        // or one plank would cut across the bend.
        static Vector3 Deck(float z) => new(0, -0.15f - Drop * Maths.Clamp01(z / Slope), z);
    });

    public static Model BigTop => new(tent =>
    {
        Striped(tent.Body, [new(14, 0), new(14, 5), new(15, 5), new(6, 9), new(0, 15)], Palette.Red, Palette.White, 16);
        tent.Add(StreetFurniture.Flag(Palette.Yellow), Vector3.Up * 11);
        tent.Body.TaperedBox(new Vector3(14, 0, 0), new Vector2(4, 6), new Vector2(4, 3), 4.6f, Palette.Navy);
        tent.Solid(Vector3.Zero, new Vector3(24, 9, 24));
    });

    public static Model Carousel => new(ride =>
    {
        const int Horses = 8;
        ride.Body.Cylinder(Vector3.Zero, Vector3.Up * 0.6f, 8, Palette.Maroon, sides: 12);
        ride.Body.Cylinder(Vector3.Zero, Vector3.Up * 5, 2, Finish.Paint(Palette.Gold), sides: 8, caps: false);
        // The profile starts at the axis and runs outwards first, which makes the underside of the
        // canopy, then goes up the rim and back in to the peak.
        Striped(ride.Body, [new(0, 4.8f), new(8.5f, 4.6f), new(8.5f, 5.6f), new(3, 7), new(0, 9.5f)],
            Palette.Teal, Palette.Cream, 12);
        for (var i = 0; i < Horses; i++)
        {
            // Turns the whole horse about the centre, 45 degrees further each time. The scope ends
            // with each pass, so the turns don't add up.
            using var _ = ride.Trim.At(Vector3.Zero, i * 360f / Horses);
            // Horses alternate between 1.8 and 2.4 m. Coats are taken by index, so Brights needs
            // at least as many entries as there are horses.
            var (saddle, coat) = (new Vector3(6.4f, 1.8f + i % 2 * 0.6f, 0), Palette.Brights[i].Lighter(0.3f));
            ride.Trim.Cylinder(saddle.Flat, saddle with { Y = 5 }, 0.08f, Palette.Gold, sides: 4, caps: false);
            ride.Trim.Box(saddle, new Vector3(0.5f, 0.6f, 1.5f), coat);
            ride.Trim.Beam(saddle + new Vector3(0, 0, 0.6f), saddle + new Vector3(0, 0.9f, 1), 0.35f, coat);
            ride.Trim.Box(saddle + new Vector3(0, 0.85f, 1.2f), new Vector3(0.3f, 0.3f, 0.6f), coat);
        }

        ride.Solid(Vector3.Zero, new Vector3(13, 5, 13));
    });

    public static Model HelterSkelter => new(tower =>
    {
        const float Height = 18;
        Striped(tower.Body, [new(4.5f, 0), new(2.6f, Height)], Palette.Yellow, Palette.White, 8);
        Striped(tower.Body, [new(2.6f, Height), new(4, Height), new(0, Height + 5)], Palette.Blue, Palette.White, 8);
        // Thirty steps of 36 degrees make three full turns. The slide climbs from 0.5 to 16.1 m
        // while its radius shrinks from 5.6 to 3.5, to follow the tower's taper.
        var slide = Enumerable.Range(0, 31).Select(
            i => Rotation.Yaw(i * 36) * new Vector3(5.6f - i * 0.07f, 0.5f + i * 0.52f, 0));
        tower.Body.Tube([.. slide], 0.9f, Finish.Paint(Palette.Red), sides: 4);
        tower.Solid(Vector3.Zero, new Vector3(9, Height, 9));
    });

    public static Model LifeguardTower => new(tower =>
    {
        tower.Canopy(Vector3.Zero, new Vector2(3.6f), Palette.White, height: 2.6f);
        var eaves = tower.Walls(Vector3.Up * 3, new Vector2(3), 1, Facades.Ribbon, Palette.Red, storey: 2.4f);
        tower.Body.TaperedBox(eaves, new Vector2(4), Vector2.Zero, 1.2f, Palette.Yellow);
        // The plank climbs from the ground behind the tower to y = 3, the foot of the cabin's
        // walls, and ends 0.1 m short of the back wall.
        tower.Trim.Beam(new Vector3(0, 0, -5), new Vector3(0, 3, -1.6f), 1, Palette.Wood, depth: 0.15f);
    });

    public static Model BeachHut(Color color) => new(hut =>
    {
        var (plan, wall) = (new Vector2(4, 4), color.Lighter(0.3f));
        var eaves = hut.Walls(Vector3.Zero, plan, 1, Facades.Ribbed, wall, storey: 2.9f);
        hut.PitchedRoof(eaves, plan, 1.4f, Palette.White, wall, gableInFront: true);
        hut.Trim.Panel(new Vector3(0, 1.1f, 2.05f), new Vector2(1.4f, 2.2f), Vector3.Forward, Palette.White);
    });

    /// <summary>A parasol over two towels.</summary>
    public static Model Sunshade(Color color) => new(shade =>
    {
        shade.Trim.Cylinder(Vector3.Down, Vector3.Up * 2.6f, 0.05f, Palette.White, sides: 3, caps: false);
        Striped(shade.Body, [new(1.9f, 2.3f), new(0, 3)], color, Palette.White, 8);
        // Closes the canopy from below. Its height and radius repeat the first point of the
        // profile above, so change them together.
        shade.Trim.Disc(Vector3.Up * 2.3f, 1.9f, Vector3.Down, color, sides: 8);
        shade.Trim.Panel(new Vector3(-0.9f, 0.05f, 1), new Vector2(1, 2.1f), Vector3.Up, color);
        shade.Trim.Panel(new Vector3(0.9f, 0.05f, 1.2f), new Vector2(1, 2.1f), Vector3.Up, Palette.White);
    });

    /// <summary>A way in, tall enough for a truck, with its name on both sides.</summary>
    public static Model Archway(string name, Color color, float width) => new(arch =>
    {
        const float Clearance = 6.5f;
        // The name is 11 m wide on a 14 m arch and stops growing at 12 m. The width must be over
        // 3, or nothing is left for the lettering.
        var lettering = Math.Min(width - 3, 12);
        var lintel = new Vector3(0, Clearance + lettering / SignAtlas.Aspect / 2, 0);
        arch.Body.Box(lintel, new Vector3(width, lettering / SignAtlas.Aspect + 0.3f, 0.6f), color);
        foreach (var side in (int[])[-1, 1])
        {
            var foot = Vector3.Right * side * width / 2;
            arch.Sign(name, color, lintel + Vector3.Forward * side * 0.36f, lettering, Vector3.Forward * side);
            arch.Solid(foot, new Vector3(1.4f, Clearance, 1.4f));
            // Striped turns about the local y axis, so the mesh has to be moved to the foot first.
            // The move lasts until the end of this pass.
            using var _ = arch.Body.At(foot);
            Striped(arch.Body, [new(0.9f, -0.3f), new(0.8f, 9.5f), new(1.4f, 9.5f), new(0, 12)], color, Palette.White, 6);
        }
    });

    /// <summary>Turns a (radius, height) profile about y, in gores of two colours.</summary>
    internal static void Striped(MeshBuilder mesh, Vector2[] profile, Color color, Color other, int gores)
    {
        for (var gore = 0; gore < gores; gore++)
        {
            var (left, right) = (Rotation.Yaw(gore * 360f / gores), Rotation.Yaw((gore + 1) * 360f / gores));
            foreach (var (low, high) in profile.Zip(profile.Skip(1), (a, b) => (new Vector3(a, 0), new Vector3(b, 0))))
            {
                var finish = gore % 2 == 0 ? color : other;
                // Each piece of a gore is two triangles. On the axis left and right fall on one
                // point and one triangle would have no area, so it is left out: a cone from (1.9,
                // 2.3) to (0, 3) gets only the first.
                if (low.X > 0)
                {
                    mesh.Triangle(left * low, right * low, right * high, finish);
                }

                if (high.X > 0)
                {
                    mesh.Triangle(left * low, right * high, left * high, finish);
                }
            }
        }
    }
}
