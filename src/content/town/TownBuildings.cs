/*
 * Models the buildings that BuildPads raises on the town's plots, along with the waiting site and
 * the cash machine. A recipe stacks from the ground up: Shopfront or Walls returns the foot of the
 * next storey, which goes into the next Walls call or a roof, and FlatRoof returns the point that
 * rooftop pieces are placed from. Nested calls therefore read from the inside out. Details such as
 * signs and discs sit a little in front of the surface behind them, since faces in one plane would
 * flicker.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Town;

/// <summary>What can be raised on the square's plots. Each has the middle of its front at the origin and faces +z.</summary>
public static class TownBuildings
{
    /// <summary>
    /// Width and depth of the standard building. Keep it above the models: static initialisers run
    /// from top to bottom, and a recipe run during construction would otherwise read zero.
    /// </summary>
    private static readonly Vector2 Plan = new(10, 9);

    /// <summary>
    /// The ground under the middle of a building. With a depth of 9 it lies at z = -5, so the front
    /// wall stands at -0.5 and leaves room ahead of it for awnings and signs.
    /// </summary>
    private static Vector3 Foot => new(0, 0, -Plan.Y / 2 - 0.5f);

    public static Model Bakery { get; } = new(bakery =>
    {
        bakery.PitchedRoof(bakery.Walls(Shopfront(bakery, "BAKERY", Palette.Butter, Palette.Red), Plan, 1, Facades.Shuttered, Palette.Butter),
            Plan, 3.6f, Palette.Terracotta, Palette.Butter);
        bakery.Body.Box(Foot + new Vector3(3, 10, 0), new Vector3(1, 3, 1), Palette.Brick);
    });

    public static Model Cottage { get; } = new(cottage =>
    {
        // Foot is worked out from the larger Plan, so this shallower house has its front at -5 +
        // 3.5 = -1.5, and the bushes at -0.6 stand before it.
        var plan = new Vector2(8, 7);
        cottage.PitchedRoof(cottage.Walls(Foot, plan, 1, Facades.Shuttered, Palette.Mint), plan, 4, Palette.Maroon, Palette.Mint, gableInFront: true);
        cottage.Door(Foot + Vector3.Forward * plan.Y / 2, Palette.Red);
        cottage.Add(Greenery.Bushes[2], new Vector3(-3, 0, -0.6f));
        cottage.Add(Greenery.Bushes[1], new Vector3(3, 0, -0.6f));
    });

    public static Model IceCreamParlour { get; } = new(parlour =>
    {
        var roof = parlour.FlatRoof(Shopfront(parlour, "ICE CREAM", Palette.Rose, Palette.Pink), Plan, Palette.White) + Vector3.Forward * 2;
        // The cone widens upwards, and the scoops overlap: the lower one reaches 4.1 + 1.5 = 5.6,
        // the middle of the upper one.
        parlour.Body.Cone(roof, roof + Vector3.Up * 3.6f, 0.2f, 1.3f, Palette.Sand);
        parlour.Body.Sphere(roof + Vector3.Up * 4.1f, 1.5f, Finish.Satin(Palette.Pink));
        parlour.Body.Sphere(roof + Vector3.Up * 5.6f, 1.1f, Finish.Satin(Palette.Mint));
        parlour.Body.Sphere(roof + Vector3.Up * 6.9f, 0.35f, Finish.Paint(Palette.Red));
    });

    public static Model Windmill { get; } = new(mill =>
    {
        // The cap has narrowed to a radius of 2.5 at this height, so 3.3 holds the sails 0.8 in
        // front of it.
        var axle = Foot + new Vector3(0, 9.5f, 3.3f);
        mill.Body.Cone(Foot, Foot + Vector3.Up * 9, 3.8f, 2.5f, Palette.White);
        mill.Body.Cone(Foot + Vector3.Up * 9, Foot + Vector3.Up * 12, 3, 0, Palette.Red);
        mill.Body.Cylinder(axle - Vector3.Forward * 2, axle + Vector3.Forward * 0.3f, 0.4f, Palette.Bark);
        mill.Door(Foot + Vector3.Forward * 3.7f, Palette.Blue);
        mill.Solid(Foot, new Vector3(6.4f, 9, 6.4f));
        for (var sail = 0; sail < 4; sail++)
        {
            // Disposed at the end of each pass, before the next sail is turned, so the sails stand
            // at 30, 120, 210 and 300 degrees.
            using var turned = mill.Body.At(axle, Rotation.Roll(30 + sail * 90));
            mill.Body.Box(new Vector3(0, 2.9f, 0), new Vector3(0.2f, 5.8f, 0.2f), Palette.Bark);
            mill.Body.Box(new Vector3(0.75f, 3.6f, 0), new Vector3(1.3f, 4.2f, 0.08f), Palette.Butter);
        }
    });

    public static Model ClockTower { get; } = new(tower =>
    {
        var plan = new Vector2(6, 6);
        var belfry = tower.FlatRoof(tower.Walls(Foot, plan, 3, Facades.Arched, Palette.Peach), plan, Palette.White);
        // The belfry is 4.5 deep, so its front is 2.25 from the middle and the clock face stands 5
        // cm proud.
        var face = belfry + new Vector3(0, 2, 2.3f);
        tower.Door(Foot + Vector3.Forward * 3, Palette.Navy, width: 1.8f);
        tower.Body.Box(belfry + Vector3.Up * 2, new Vector3(4.5f, 4, 4.5f), Palette.Peach);
        tower.Body.TaperedBox(belfry + Vector3.Up * 4, new Vector2(5.4f), Vector2.Zero, 4, Palette.Teal);
        tower.Body.Disc(face, 1.6f, Vector3.Forward, Finish.Lamp(Palette.White, 0.5f), sides: 20);
        tower.Body.Beam(face, face + new Vector3(0, 1.3f, 0), 0.16f, Palette.Black);
        tower.Body.Beam(face, face + new Vector3(0.9f, -0.3f, 0), 0.16f, Palette.Black);
    });

    public static Model Hotel { get; } = new(hotel =>
    {
        var roof = hotel.Walls(Shopfront(hotel, "HOTEL", Palette.Powder, Palette.Navy), Plan, 3, Facades.Balconies, Palette.Powder);
        hotel.Add(StreetFurniture.Flag(Palette.Red), hotel.FlatRoof(roof, Plan, Palette.White) + Vector3.Down * 3);
    });

    public static Model Garage { get; } = new(garage =>
    {
        var roof = garage.FlatRoof(garage.Walls(Foot, Plan, 2, Facades.Ribbed, Palette.Orange), Plan, Palette.Charcoal);
        garage.Shutter(new Vector3(0, 0, -0.5f), new Vector2(6, 4), Palette.Silver);
        garage.Sign("GARAGE", Palette.Navy, new Vector3(0, 5.4f, -0.4f), 6);
        // Centred 1.7 up with a radius of 1.8, the tyre sinks 10 cm into the roof and looks
        // seated.
        garage.Body.Cylinder(roof + new Vector3(0, 1.7f, 2.6f), roof + new Vector3(0, 1.7f, 3.6f), 1.8f, Finish.Rubber, sides: 18);
        garage.Body.Disc(roof + new Vector3(0, 1.7f, 3.62f), 1, Vector3.Forward, Finish.Chrome);
    });

    public static Model Cinema { get; } = new(cinema =>
    {
        var roof = cinema.FlatRoof(cinema.Walls(Shopfront(cinema, "CINEMA", Palette.Lilac, Palette.Purple), Plan, 1, Facades.Ribbon, Palette.Lilac), Plan, Palette.Gold);
        foreach (var (x, radius) in new[] { (-1.5f, 1.6f), (1.6f, 1.25f) })
        {
            // Raising the centre by the radius stands either reel on the roof, whatever its size.
            var reel = roof + new Vector3(x, radius, 3.5f);
            cinema.Body.Cylinder(reel, reel + Vector3.Forward * 0.4f, radius, Finish.Satin(Palette.Charcoal), sides: 16);
            for (var hole = 0; hole < 5; hole++)
            {
                cinema.Body.Disc(reel + Rotation.Roll(hole * 72) * new Vector3(0, radius * 0.58f, 0.42f), radius * 0.22f, Vector3.Forward, Finish.Lamp(Palette.Butter));
            }
        }
    });

    /// <summary>A plot that waits: bare earth inside a rope, with the makings of a building stacked on it.</summary>
    public static Model Site { get; } = new(site =>
    {
        // At 0.2 thick and centred 0.08 down, the earth tops out 2 cm above the ground and does
        // not flicker against it.
        site.With(Surfaces.Rock).Box(Foot + Vector3.Down * 0.08f, new Vector3(Plan.X + 1, 0.2f, Plan.Y + 1), Palette.Dirt.Lighter(0.25f));
        site.Add(Industry.Goods, Foot + new Vector3(-2.6f, 0, -1), yaw: 15);
        site.Add(Props.Barrel, Foot + new Vector3(3.4f, 0, 1.5f));
        site.Body.Cone(Foot + new Vector3(2, 0, -2), Foot + new Vector3(2, 1.3f, -2), 1.9f, 0.2f, Palette.Sand);
        foreach (var x in new[] { -4, -1.4f, 1.4f, 4 })
        {
            site.Add(Props.Barrier, new Vector3(x, 0, -0.4f));
        }

        site.Solid(Foot, new Vector3(Plan.X + 1, 1.2f, Plan.Y + 0.6f));
    });

    public static Model CashMachine { get; } = new(machine =>
    {
        machine.Body.BevelledBox(new Vector3(0, 1.1f, -0.5f), new Vector3(1.3f, 2.2f, 0.9f), 0.1f, Finish.Paint(Palette.Green));
        machine.Body.Panel(new Vector3(0, 1.55f, -0.04f), new Vector2(0.85f, 0.55f), Vector3.Forward, Finish.Lamp(Palette.Sky));
        machine.Body.Box(new Vector3(0, 1.08f, 0.05f), new Vector3(0.95f, 0.08f, 0.3f), Finish.Chrome);
        machine.Body.Box(new Vector3(0, 0.8f, -0.04f), new Vector3(0.6f, 0.1f, 0.04f), Palette.Black);
        machine.Body.Box(new Vector3(0, 2.45f, -0.3f), new Vector3(1.9f, 0.5f, 0.5f), Palette.Navy);
        machine.Sign("CASH", Palette.Navy, new Vector3(0, 2.45f, -0.04f), 1.8f);
        // Solid is measured from the middle of its base and BevelledBox from its centre, so y is 0
        // here and 1.1 above for the same body.
        machine.Solid(new Vector3(0, 0, -0.5f), new Vector3(1.3f, 2.2f, 0.9f));
    });

    /// <summary>A glazed ground floor with an awning and a name. Returns the foot of the next storey.</summary>
    private static Vector3 Shopfront(Model shop, string name, Color wall, Color accent)
    {
        var top = shop.Walls(Foot, Plan, 1, Facades.Shopfront, wall);
        Architecture.Awning(shop.Body, new Vector3(0, 3.1f, -0.5f), Plan.X - 1, accent);
        // The board stands proud of the cornice, which would otherwise hide the bottom of the lettering.
        shop.Body.Box(new Vector3(0, 3.9f, 0.05f), new Vector3(5.2f, 1.4f, 0.2f), accent);
        shop.Sign(name, accent, new Vector3(0, 3.9f, 0.17f), 5);
        return top;
    }
}
