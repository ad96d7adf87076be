/*
 * Gives the driving figures for the vehicles that are driven as cars, built in two layers. Private
 * base records hold what a family shares, such as its grip, springs, gears and camera, and the
 * table derives one entry per vehicle from them. With replaces only mass, power and top speed, so
 * an entry keeps the rest of its base unless a further with expression changes it. Every step
 * copies the record, so tuning one vehicle leaves its relatives alone, while editing a base moves
 * each entry derived from it.
 */
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Career;
using Wheelhouse.Kits.Car;
using static Wheelhouse.Game.Career.LevelStartingVehicle;

namespace Wheelhouse.Content.Vehicles;

/// <summary>How every vehicle but the bikes drives. The <c>handling</c> scenario measures what comes of it.</summary>
public static class Handlings
{
    /// <summary>
    /// Car uses this record as it stands, so its power is CarTuning's own default; Taxi and
    /// PoliceCar pass theirs through With.
    /// </summary>
    private static readonly Handling Saloon = new(1300, 170, new CarTuning(), EngineSounds.Saloon);

    private static readonly Handling Sports = new(1450, 240,
        new CarTuning { Launch = 8, Braking = 11.5f, Grip = 1.55f, Lock = 36, Gears = 6 }, EngineSounds.Sports)
    {
        Firmness = 1.9f,
        Camera = (4, 1.2f, 10),
    };

    /// <summary>
    /// Starts from Sports, so it must be declared after it: static fields are initialised in
    /// textual order. Lock 36 and the camera carry over because the inner with expression copies
    /// Sports.Tuning; a new CarTuning would drop the Lock.
    /// </summary>
    private static readonly Handling Supercar = Sports with
    {
        Tuning = Sports.Tuning with { Launch = 9.5f, Braking = 13, Grip = 1.7f, Gears = 7 },
        Firmness = 2.1f,
    };

    private static readonly Handling OffRoader = new(1900, 140,
        new CarTuning { Launch = 6.5f, Braking = 9, Grip = 1.2f }, EngineSounds.Muscle)
    {
        // CarBuilder.Suspension makes the spring grow with the square of this: 1.35 against the
        // default 1.6 gives (1.35 / 1.6)² ≈ 0.71 of the stiffness per kilogram. The same bump
        // therefore pushes the wheel further, and the longer Travel makes room for it.
        Firmness = 1.35f,
        Travel = 0.28f,
        Camera = (4.8f, 1.4f, 13),
    };

    private static readonly Handling LightTruck = new(3000, 125,
        new CarTuning { Launch = 4.6f, Braking = 8.5f, Grip = 1.1f, Lock = 42, ReverseSpeed = 24 }, EngineSounds.Diesel)
    {
        Camera = (5.5f, 1.9f, 14),
    };

    private static readonly Handling HeavyTruck = new(12_000, 95,
        new CarTuning { Launch = 3.6f, Braking = 7.5f, Grip = 0.95f, Lock = 46, ReverseSpeed = 18, Gears = 6 },
        EngineSounds.Diesel)
    {
        Firmness = 1.45f,
        Travel = 0.22f,
        Camera = (8, 3, 17),
    };

    /// <summary>
    /// Firmness 2.2 against HeavyTruck's 1.45 makes the springs about 2.3 times as stiff per
    /// kilogram. Launch, Braking, Grip, Lock and Travel still come from HeavyTruck.
    /// </summary>
    private static readonly Handling SiteMachine = HeavyTruck with
    {
        Tuning = HeavyTruck.Tuning with { Gears = 2, ReverseSpeed = 16 },
        Firmness = 2.2f,
        Camera = (5.8f, 2.2f, 18),
    };

    /// <summary>
    /// TukTuk takes this record without With, so the mass, top speed and Power written here are the
    /// final ones.
    /// </summary>
    private static readonly Handling ThreeWheeler = new(450, 70,
        new CarTuning { Power = 16, Launch = 4.4f, Braking = 8, Grip = 1.05f, Lock = 42, Gears = 3 }, EngineSounds.TwoStroke)
    {
        Camera = (4.3f, 1.3f, 14),
    };

    // A jet on its wheels: no gears, so the whine follows the speed; a gentle spool-up and brakes; a nose wheel that
    // turns it round the taxiway's bends; and a camera high enough to see the line over the tail fin.
    private static readonly Handling Taxiing = new(8000, 70,
        new CarTuning { Power = 150, Launch = 3, Braking = 6.5f, Grip = 1.05f, Lock = 40, ReverseSpeed = 8, Gears = 1 },
        EngineSounds.Jet)
    {
        Firmness = 1.3f,
        Travel = 0.25f,
        Camera = (10, 4.2f, 16),
    };

    /// <summary>
    /// Has to stay below the base records: Table reads them while the class initialises, and any
    /// declared later would still be null.
    /// </summary>
    public static IReadOnlyDictionary<LevelStartingVehicle, Handling> All { get; } = Table();

    /// <summary>
    /// Index initialisers overwrite, so a repeated key would silently keep the last entry instead
    /// of throwing. A with expression after With applies last: MonsterTruck gets 3800 kg and 300
    /// power from With, then its own Travel, Firmness and Camera, and keeps OffRoader's Grip of
    /// 1.2.
    /// </summary>
    private static Dictionary<LevelStartingVehicle, Handling> Table() => new()
    {
        [Car] = Saloon,
        [Taxi] = Saloon.With(mass: 1400, power: 78, topSpeed: 160),
        [PoliceCar] = Saloon.With(mass: 1600, power: 140, topSpeed: 200) with { Engine = EngineSounds.Muscle },
        [TukTuk] = ThreeWheeler,

        [Jeep] = OffRoader.With(mass: 1700, power: 90, topSpeed: 130),
        [HiluxSuv] = OffRoader.With(mass: 2000, power: 115, topSpeed: 150),
        [RedVigo] = OffRoader.With(mass: 1900, power: 120, topSpeed: 155),
        [MonsterTruck] = OffRoader.With(mass: 3800, power: 300, topSpeed: 120) with
        {
            Travel = 0.45f,
            Firmness = 1.2f,
            Camera = (6.2f, 1.8f, 15),
        },

        [Van] = LightTruck.With(mass: 2200, power: 90, topSpeed: 135) with { Engine = EngineSounds.Saloon },
        [Ambulance] = LightTruck.With(mass: 3000, power: 135, topSpeed: 140) with { Engine = EngineSounds.Muscle },
        [TowTruck] = LightTruck.With(mass: 4500, power: 135, topSpeed: 110),

        [Truck] = HeavyTruck.With(mass: 9000, power: 175, topSpeed: 100),
        [TruckContainer] = HeavyTruck.With(mass: 14_000, power: 250, topSpeed: 95),
        [ContainerTruck] = HeavyTruck.With(mass: 13_000, power: 240, topSpeed: 90),
        [CarTrailerTruck] = HeavyTruck.With(mass: 12_000, power: 220, topSpeed: 95),
        [OilTanker] = HeavyTruck.With(mass: 14_000, power: 250, topSpeed: 95),
        [DumpTruck] = HeavyTruck.With(mass: 15_000, power: 250, topSpeed: 80),
        [FireTruck] = HeavyTruck.With(mass: 12_000, power: 235, topSpeed: 110),
        [MobileCrane] = HeavyTruck.With(mass: 18_000, power: 290, topSpeed: 75),
        [DoubleDecker] = HeavyTruck.With(mass: 12_500, power: 220, topSpeed: 85),
        [OlliBus] = HeavyTruck.With(mass: 10_000, power: 190, topSpeed: 95),

        [Bulldozer] = SiteMachine.With(mass: 16_000, power: 260, topSpeed: 32),
        [RoadRoller] = SiteMachine.With(mass: 9000, power: 120, topSpeed: 30),
        [ForkLifter] = SiteMachine.With(mass: 3500, power: 50, topSpeed: 32),
        [LevelStartingVehicle.Plane] = Taxiing,

        [Supra] = Sports.With(mass: 1450, power: 170, topSpeed: 235),
        [GTCar] = Sports.With(mass: 1500, power: 190, topSpeed: 245) with { Engine = EngineSounds.Muscle },
        [BMW_M4] = Sports.With(mass: 1550, power: 185, topSpeed: 240),
        [GTR_R34] = Sports.With(mass: 1500, power: 195, topSpeed: 245),
        [Lamborghini] = Supercar.With(mass: 1500, power: 240, topSpeed: 270),
        [Mcleran] = Supercar.With(mass: 1350, power: 225, topSpeed: 275),
        [Bugatti] = Supercar.With(mass: 1900, power: 360, topSpeed: 300) with { Engine = EngineSounds.Muscle },
        [Koenigsegg_jesko] = Supercar.With(mass: 1400, power: 290, topSpeed: 295),
        [Koenigsegg_blue] = Supercar.With(mass: 1400, power: 260, topSpeed: 285),
    };
}
