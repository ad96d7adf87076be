/*
 * Builds shops, flats, towers, houses and warehouses by stacking Architecture's parts, with the
 * choices drawn from the map. An instance keeps two counters: shops picks the next trade and a
 * shop's roof, and walls steps through the wall colours. Both move on as buildings are made, so
 * neighbours differ only if they come from the same instance, one after the other. The order of
 * building decides how each one looks, and an added or moved random draw changes those that follow
 * it.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Maps;

/// <summary>
/// Everyday buildings, no two alike. Each has the middle of its front at the origin, faces +z and reaches back from there.
/// </summary>
public sealed class Buildings(Map map)
{
    /// <summary>
    /// The depth of Flats; Shop uses the shallower ShopfrontDepth.
    /// </summary>
    public const float ShopDepth = 15;
    public const float PlotDepth = 24;

    private const float ShopStorey = 4.6f;
    private const float ShopfrontDepth = 9;

    /// <summary>
    /// NextWallColor moves 1 to 4 places on and wraps round, so this list must hold more than four
    /// entries, or a step could land on the same one again.
    /// </summary>
    private static readonly Color[] WallColors =
    [
        .. Palette.Pastels, Palette.Terracotta.Lighter(0.15f), Palette.Brick.Lighter(0.1f),
        Palette.Sky.Lighter(0.2f), Palette.Amber.Lighter(0.3f),
    ];

    /// <summary>
    /// Terracotta is listed twice, which doubles its share in an even pick.
    /// </summary>
    private static readonly Color[] RoofColors =
    [
        Palette.Terracotta, Palette.Brick, Palette.Slate,
        Palette.Terracotta, Palette.Navy.Lighter(0.2f), Palette.Teal.Darker(0.2f),
    ];
    private static readonly Color[] GlassColors =
    [
        Palette.Sky, Palette.Blue.Lighter(0.3f), Palette.Teal.Lighter(0.2f),
        Palette.Powder, Palette.Sky.Lighter(0.15f),
    ];
    private static readonly Material[] HomeFacades =
        [Facades.Flats, Facades.Arched, Facades.Balconies, Facades.Shuttered];

    private static readonly (string Name, Color Color)[] Trades =
    [
        ("Crumbs Bakery", Palette.Orange), ("Page Turner", Palette.Navy), ("Bean There", Palette.Maroon),
        ("Petal Pusher", Palette.Pink), ("Slice Pizza", Palette.Red), ("Green Grocer", Palette.Green),
        ("Toy Box", Palette.Blue), ("Two Scoops", Palette.Teal), ("Snip Snip", Palette.Purple),
        ("Nuts & Bolts", Palette.Amber), ("Noodle Bar", Palette.Red), ("Pharmacy", Palette.Green),
        ("Spin Records", Palette.Purple), ("Fish & Chips", Palette.Blue), ("Happy Paws", Palette.Orange),
        ("Spokes", Palette.Teal), ("Sole Mates", Palette.Maroon),
    ];

    /// <summary>
    /// Counts shopfronts, including those in the podiums of towers.
    /// </summary>
    private int shops;
    private int walls;

    /// <summary>
    /// A shop with an awning and a sign, a storey of flats above and a low roof: shallow and low, so that it shades
    /// little of the square before it.
    /// </summary>
    public Model Shop(float width) => new(shop =>
    {
        var (plan, wall) = (new Vector2(width, ShopfrontDepth), NextWallColor());
        var top = Shopfront(shop, plan);
        top = shop.Walls(top, plan, 1, map.Pick(HomeFacades), wall);
        // Shopfront has already raised the counter, so it must run first. The first shopfront
        // leaves 1, a gable in front; the second 2, a flat roof; the third 3 % 3 = 0, a ridge
        // along the street.
        var roof = shops % 3;   // so that neighbours differ
        if (roof < 2)
        {
            shop.PitchedRoof(top, plan, map.Between(2.4f, 3), map.Pick(RoofColors), wall, gableInFront: roof == 1);
        }
        else
        {
            Clutter(shop, shop.FlatRoof(top, plan, Palette.White), plan);
        }
    });

    public Model Flats(float width) => new(flats =>
    {
        var (plan, wall) = (new Vector2(width, ShopDepth), NextWallColor());
        // The upper bound is exclusive, so three to six storeys.
        var top = flats.Walls(Middle(plan), plan, map.Random.Next(3, 7), map.Pick(HomeFacades), wall);
        flats.Door(Vector3.Zero, map.Pick(Palette.Brights), width: 1.8f);
        if (map.Random.Next(3) == 0)
        {
            // Overhangs the walls by 0.5 and draws in to 2.5 inside them, so the width must be
            // more than 5.
            flats.Body.TaperedBox(top, plan + Vector2.One, plan - new Vector2(5), 3, map.Pick(RoofColors));
        }
        else
        {
            Clutter(flats, flats.FlatRoof(top, plan, wall.Lighter(0.6f)), plan);
        }
    });

    /// <summary>An office tower that steps back from a podium of shops.</summary>
    public Model Tower(float width, float depth, int storeys) => new(tower =>
    {
        var plan = new Vector2(width, depth);
        var isGlass = map.Random.Next(5) < 3;
        var facade = isGlass ? Facades.Glass : map.Pick([Facades.Ribbon, Facades.Balconies]);
        // A glass tower takes no wall colour, so the walls counter stays where it was.
        var finish = isGlass ? Finish.Paint(map.Pick(GlassColors)) : NextWallColor();
        var top = tower.Walls(Shopfront(tower, plan), plan, 1, Facades.Ribbon, Palette.Cream);
        var steps = map.Random.Next(1, 4);
        for (var step = 0; step < steps; step++)
        {
            // Roofs the tier below at its full plan. This has to come before the plan shrinks, or
            // the ledge round the next tier would be left open.
            top = tower.FlatRoof(top, plan, Palette.White);
            plan *= step == 0 ? 0.86f : 0.76f;
            // The tiers share the storeys in falling parts, 3:2:1 when there are three. With 20
            // storeys that is 120 / 12 = 10, 80 / 12 = 6 and 40 / 12 = 3: whole-number division
            // can lose a storey, and a low tower still gets two in each tier. The podium comes on
            // top of this.
            top = tower.Walls(
                top, plan, Math.Max(2, storeys * (steps - step) * 2 / (steps * (steps + 1))), facade, finish);
        }

        top = tower.FlatRoof(top, plan, Palette.White);
        if (steps == 3)
        {
            tower.Body.TaperedBox(top, plan * 0.8f, new Vector2(0.6f), 7, finish, bottom: false);
            // Starts 1 below the tip of the spire, which is 7 high, so that the two join.
            tower.Body.Cone(top + Vector3.Up * 6, top + Vector3.Up * 18, 0.4f, 0, Palette.Red, sides: 4, caps: false);
        }
        else
        {
            Clutter(tower, top, plan);
        }
    });

    /// <summary>A house in a hedged garden, on a plot <see cref="PlotDepth"/> deep.</summary>
    public Model House(float width) => new(house =>
    {
        const float Garden = 6.5f;
        var (plan, wall, roof) = (new Vector2(10.5f, 8.5f), NextWallColor(), map.Pick(RoofColors));
        var front = new Vector3(-1.8f, 0, -Garden);
        var top = house.Walls(front + Middle(plan), plan, map.Random.Next(1, 3),
            map.Pick([Facades.Shuttered, Facades.Flats]), wall, storey: 3.2f);
        house.PitchedRoof(top, plan, map.Between(2.8f, 3.8f), roof, wall, gableInFront: map.Random.Next(3) == 0);
        // Starts 1 above the wall top, hidden inside the roof, and ends at 4.2, just over the
        // highest possible ridge of 3.8 + 0.2.
        house.Trim.Box(top + new Vector3(2.6f, 2.6f, -1.2f), new Vector3(0.9f, 3.2f, 0.9f), Palette.Brick, bottom: false);
        house.Door(front, map.Pick(Palette.Brights));
        house.Trim.Panel(
            new Vector3(front.X, 0.02f, -Garden / 2), new Vector2(1.6f, Garden), Vector3.Up, Palette.Pavement);
        if (map.Random.Next(3) > 0)
        {
            // Half the house plus half the garage's width of 4.2 sets the two side by side with
            // their walls touching.
            Garage(house, front + new Vector3(plan.X / 2 + 2.1f, 0, -1), wall, roof);
        }

        var lawn = Color.Lerp(Palette.Grass, Palette.Lime, map.Between(0, 0.5f));
        // The top comes to -0.8 + 0.79 = -0.01, so the path at 0.02 lies clear above it.
        house.Body.TaperedBox(new Vector3(0, -0.8f, -PlotDepth / 2), new Vector2(width, PlotDepth),
            new Vector2(width - 0.3f, PlotDepth), 0.79f, lawn, bottom: false);
        // The gate takes the door's x, so that the gap, the path and the door line up.
        FrontGarden(house, width, gate: front.X);
    });

    public Model Warehouse(float width, float depth, string? name = null) => new(shed =>
    {
        var plan = new Vector2(width, depth);
        var wall = map.Pick([Palette.Powder, Palette.Cream, Palette.Silver, Palette.Mint, Palette.Peach]);
        var accent = map.Pick([Palette.Blue, Palette.Red, Palette.Teal, Palette.Orange]);
        var top = shed.Walls(Middle(plan), plan, 2, Facades.Ribbed, wall, storey: 4.4f);
        // Halves round to the even number: a width of 40 gives 2.5, so 2 spans of 20. A narrow
        // shed still gets one.
        var spans = Math.Max(1, (int)MathF.Round(width / 16));
        for (var i = 0; i < spans; i++)
        {
            // The middle of each span: -10 and 10 for two spans over 40.
            var right = Vector3.Right * ((i + 0.5f) / spans - 0.5f) * width;
            shed.PitchedRoof(
                top + right, new Vector2(width / spans, depth), 3, accent.Lighter(0.15f), wall, gableInFront: true);
            shed.Shutter(right, new Vector2(6.5f, 5.2f), accent);
        }

        if (name is not null)
        {
            // Fits between the shutters' frames, which end at 5.5, and the wall top at 8.8.
            shed.Sign(name, Palette.Navy, new Vector3(0, 7.2f, 0.15f), 12);
        }
    });

    /// <summary>
    /// Puts the front wall at z = 0, where doors, signs and awnings expect it.
    /// </summary>
    private static Vector3 Middle(Vector2 plan) => new(0, 0, -plan.Y / 2);

    private static void Garage(Model house, Vector3 front, Color wall, Color roof)
    {
        var middle = front + new Vector3(0, 0, -3);
        house.Body.Box(middle + Vector3.Up * 1.4f, new Vector3(4.2f, 2.8f, 6), wall, bottom: false);
        house.Body.TaperedBox(middle + Vector3.Up * 2.8f, new Vector2(4.8f, 6.6f), new Vector2(0, 3), 1.2f, roof);
        house.Shutter(front, new Vector2(3, 2.2f), Palette.Silver);
        house.Solid(middle, new Vector3(4.2f, 2.8f, 6));
    }

    /// <summary>Never the same as its neighbour's.</summary>
    private Color NextWallColor() => WallColors[(walls += map.Random.Next(1, 5)) % WallColors.Length];

    private Vector3 Shopfront(Model shop, Vector2 plan)
    {
        // Trades are taken in turn, so a name comes back only after the whole list has been used.
        var (name, color) = Trades[shops++ % Trades.Length];
        var top = shop.Walls(Middle(plan), plan, 1, Facades.Shopfront, color.Lighter(0.25f), ShopStorey);
        shop.Trim.Box(top, new Vector3(plan.X + 0.3f, 0.25f, plan.Y + 0.3f), Palette.White);
        shop.Sign(name, color, new Vector3(0, 4.3f, 0.22f), 6.5f);
        Architecture.Awning(shop.Trim, new Vector3(0, 3.55f, 0), Math.Min(plan.X - 1.2f, 16), color);
        return top;
    }

    private void FrontGarden(Model house, float width, float gate)
    {
        var boundary = map.Pick([Palette.Leaf, Palette.Pine.Lighter(0.1f), Palette.White]);
        // The colour decides the kind: white is a thin fence, the greens are thick hedges.
        var thickness = boundary == Palette.White ? 0.25f : 0.9f;
        house.Trim.Block(new Vector3(-width / 2, 0, -0.3f), new Vector3(gate - 1, 0.85f, -0.3f - thickness), boundary,
            bottom: false);
        house.Trim.Block(
            new Vector3(gate + 1, 0, -0.3f), new Vector3(width / 2, 0.85f, -0.3f - thickness), boundary, bottom: false);
        // Only the -x side gets a fence, so a row of houses has one between each pair, not two.
        house.Trim.Block(new Vector3(-width / 2, 0, -1.2f), new Vector3(0.2f - width / 2, 1.1f, -PlotDepth),
            Palette.Wood, bottom: false);
        // One box for the whole width, whatever was picked; it runs across the gate as well.
        house.Solid(new Vector3(0, 0, -0.7f), new Vector3(width, 1, 0.8f));
        house.Add(map.Pick(Greenery.Bushes), new Vector3(gate - 3.5f, 0, -4.6f));
        house.Add(map.Pick(Greenery.Bushes), new Vector3(map.Between(2, 6), 0, -3));
        house.Add(map.Pick(Greenery.Broadleaves), new Vector3(map.Between(-6, 6), 0, 3.5f - PlotDepth));
    }

    /// <summary>A stair head, and a water tank or an air cooler.</summary>
    private void Clutter(Model building, Vector3 roof, Vector2 plan)
    {
        // Used with both signs: the stair head goes to one side of the roof's middle and the tank
        // or cooler to the point opposite.
        var offset = new Vector3(plan.X * map.Between(0.1f, 0.25f), 0, plan.Y * map.Between(-0.2f, 0.2f));
        building.Body.Box(roof + offset + Vector3.Up * 1.2f, new Vector3(3.4f, 2.4f, 4), Palette.Cream, bottom: false);
        using var _ = building.Trim.At(roof - offset);
        if (map.Random.Next(2) == 0)
        {
            building.Trim.Lathe([new(0.8f, 0), new(1.4f, 1.2f), new(1.4f, 3.4f), new(0, 4.3f)], Palette.Wood, sides: 7);
        }
        else
        {
            building.Trim.Box(Vector3.Up * 0.6f, new Vector3(2.6f, 1.2f, 1.6f), Palette.Silver, bottom: false);
        }
    }
}
