/*
 * Plays the roadworks level with the dump truck and the road roller, and checks that asphalt is
 * laid, pressed and shown as it should be. WorksLevel builds a floor, a vehicle and six slabs; the
 * function passed to it decides where the road lies relative to the vehicle. Truck tests reach the
 * drop point with Meet, or start at the works, and tip with E. Roller tests move the player onto
 * the road or heap only after the level is open, so the pressing time counts from that moment.
 * Heights are compared with a margin of one physics step, since a slab may pass its goal by that
 * much.
 */
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Maps;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class RoadworksToolTests : CareerTest
{
    private const int LevelNumber = 9;
    private const float LaidHeight = AsphaltDropper.LaidHeight;
    private const float RolledHeight = Roller.RolledHeight;

    /// <summary>Metres that one physics step moves a slab or a heap at most.</summary>
    private const float Step = 0.02f;

    /// <summary>Metres from the roller's origin forward to its drum's axle.</summary>
    private const float DrumAhead = 1.35f;

    /// <summary>Metres from the start to the road that the roller is put on, out of the drum's reach until then.</summary>
    private const float OnTheRoad = 30;

    /// <summary>
    /// Metres from the start to the sand heap.
    /// </summary>
    private const float HeapAt = 15;

    /// <summary>
    /// Read afresh from the running level on each use, in the order they were laid, so the first
    /// two are the ones at the start of the road.
    /// </summary>
    private static IReadOnlyList<SceneObject> Slabs => DumpAsphaltLevel.Required.asphaltRoadParent.Children;

    private static Button TipButton => ReferenceManager.Required.pickDropBttn;

    [Theory]
    [InlineData(GameMode.Career, true)]
    [InlineData(GameMode.OW_Mission, false)]
    public void The_road_rises_behind_the_truck_only_once_the_body_is_tipped(GameMode mode, bool onlyGas)
    {
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.DumpTruck, RoadPieces.HiddenHeight, RoadFromTheTail));
        var truck = Player.Get<DumperTruckController>();
        Meet(Tags.DropAsphalt);
        Assert.True(TipButton.IsRunning);
        Assert.False(Interface.vekoCanvas.IsActive);

        Host.Run(2);
        // Two seconds at the drop point without tipping must leave the whole road hidden.
        Assert.All(Slabs, slab => Assert.Equal(RoadPieces.HiddenHeight, slab.LocalPosition.Y));

        // The mode is set before the tap, because tipping is what decides which driving buttons
        // come back: just the gas in career mode, more in an open-world mission.
        GameManager.Required.CurrentMode = mode;
        Host.Tap(Key.E);
        // Tipping the body takes time, and asphalt can fall only once it is up; 4.1 seconds covers
        // it.
        Host.Run(4.1f);
        Assert.True(truck.canDumpAsphalt);
        Assert.False(TipButton.IsRunning);
        Host.Run(3);

        var (under, beyond) = (Slabs.Take(2).ToList(), Slabs.Skip(2).ToList());
        // Slabs rise to the laid height, so an overshoot can only be upward.
        Assert.All(under, slab => Assert.InRange(slab.LocalPosition.Y, LaidHeight, LaidHeight + Step));
        Assert.All(beyond, slab => Assert.Equal(RoadPieces.HiddenHeight, slab.LocalPosition.Y));
        Assert.Equal(1, truck.memberCount);
        Assert.Equal(onlyGas, Interface.vekoCanvas.Get<Veko_MobileButtons>().OnlyGas);
    }

    [Fact]
    public void The_stream_of_asphalt_reaches_down_to_the_ground()
    {
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.DumpTruck, RoadPieces.HiddenHeight, RoadFromTheTail));
        Meet(Tags.DropAsphalt);
        Host.Tap(Key.E);
        // This allows for the tipping, about four seconds, and a little longer for the stream to
        // fall.
        Host.Run(4.5f);

        var stream = Player.Get<DumperTruckController>().dropParticles.Get<DumpTruckController>();
        // The ground is at 0, so the height of the stream's origin is the length it needs; scale
        // and texture tiling both follow it.
        var length = stream.asphaltGO.Position.Y;
        Assert.Equal(length, stream.asphaltGO.LocalScale.Z, 0.02f);
        Assert.Equal(length, stream.material.TextureTiling.Y, 0.02f);
    }

    // Before the dispatcher has looked the player up, and while play has not even begun.
    [Fact]
    public void A_truck_that_starts_at_the_works_can_still_tip()
    {
        Open(LevelNumber, () => Level.Within(StreetCorner.Map)
            .Start(LevelStartingVehicle.DumpTruck, new Pose(Vector3.Zero))
            .Objective("Lay the road")
            .LayAsphalt(length: 9, coins: 0, onABed: false)
            .With(level => level.Root.AddChild(Floor())));
        var truck = Player.Get<DumperTruckController>();
        // The button is on offer without any call to Meet, since the truck already stands at the
        // works.
        Assert.True(TipButton.IsRunning);

        Host.Tap(Key.E);
        Host.Run(4.1f);

        Assert.True(truck.canDumpAsphalt);
    }

    [Fact]
    public void The_drum_presses_a_slab_to_the_rolled_height_in_under_a_second_and_a_half()
    {
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.RoadRoller, AsphaltDropper.LaidHeight, RoadUnderTheDrum));
        // The dust object is found before rolling starts, while the roller is still short of the
        // road.
        var dust = Player.FindInChildren<Roller>()!.dustParticles;
        RollOntoTheRoad();

        Host.Run(1.2f);
        // Still above the rolled height at 1.2 seconds and down by 1.5: together the two checks
        // bracket the pressing time from both sides.
        Assert.All(Slabs.Take(2), slab => Assert.True(slab.LocalPosition.Y > Roller.RolledHeight));
        Assert.True(dust.IsActive);

        Host.Run(0.3f);
        // Here the slab sinks to its goal, so the margin lies below it.
        Assert.All(Slabs.Take(2), slab => Assert.InRange(slab.LocalPosition.Y, RolledHeight - Step, RolledHeight));
    }

    [Fact]
    public void Leaving_one_slab_while_still_pressing_another_keeps_the_dust_going()
    {
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.RoadRoller, AsphaltDropper.LaidHeight, RoadUnderTheDrum));
        var dust = Player.FindInChildren<Roller>()!.dustParticles;
        RollOntoTheRoad();
        Host.Run(0.3f);

        // Moving the slab 50 metres away takes it out from under the drum while the second one
        // stays there. The dust belongs to both, so losing one contact must not switch it off.
        Slabs[0].LocalPosition += Vector3.Forward * 50;
        Host.RunFrames(3);

        Assert.True(dust.IsActive);
    }

    [Fact]
    public void The_drum_flattens_a_sand_heap_and_takes_a_marker_away()
    {
        // The marker is created inside the level's setup but checked after the run, so it is kept
        // in a variable out here.
        SceneObject? marker = null;
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.RoadRoller, AsphaltDropper.LaidHeight, RoadUnderTheDrum)
            .With(level =>
            {
                var drum = new Pose(Vector3.Forward * HeapAt);
                level.Root.AddChild(SandHeap.Build(drum));
                marker = level.Mark("Marker", drum.Moved(forward: 1));
                marker.Tag = Tags.GreenParticles;
                marker.Add(new BoxCollider { Size = Vector3.One, IsTrigger = true });
            }));

        // The origin goes to 15 − 1.35 = 13.65, which puts the drum's axle right over the heap.
        Player.Pose = new Pose(Vector3.Forward * (HeapAt - DrumAhead));
        Host.Run(1);

        var heap = Scene.Find<DescreaseSand>()!;
        // The mound sinks while the spread rises, so the one-step margin lies below the first goal
        // and above the second.
        Assert.InRange(heap.child1.LocalPosition.Y, DescreaseSand.FlatMound - Step, DescreaseSand.FlatMound);
        Assert.InRange(heap.child2.LocalPosition.Y, DescreaseSand.LaidSpread, DescreaseSand.LaidSpread + Step);
        Assert.False(marker!.ActiveSelf);
    }

    [Fact]
    public void The_roller_lines_up_at_the_works_and_its_drum_turns_as_it_rolls()
    {
        Open(LevelNumber, () => WorksLevel(LevelStartingVehicle.RoadRoller, AsphaltDropper.LaidHeight, RoadUnderTheDrum));
        var roller = Player.Get<RoadRollerController>();
        // The roller is put 1.5 metres to the side and turned by 20 degrees, so there is something
        // for the lining up to correct.
        Player.Pose = Player.Pose.Moved(right: 1.5f, yaw: 20);
        Meet(Tags.StartRollerTrigger);
        Host.Run(2.5f);
        Assert.True(Player.Position.DistanceTo(DumpAsphaltLevel.Required.dumpingStartPos.Position) < 0.1f);
        // The driving controls have to be back once it is in place, or the key held below would
        // prove nothing.
        Assert.True(Interface.vekoCanvas.IsActive);

        var before = roller.rollerGO.LocalRotation;
        Host.Hold(Key.W);
        Host.Run(2);

        Assert.True(roller.rollerGO.LocalRotation.AngleTo(before) > 20);
    }

    /// <summary>
    /// The origin lands at 29.6 and the axle at 30.95, almost a metre past the start of the road.
    /// </summary>
    private static void RollOntoTheRoad() => Player.Pose = new Pose(Vector3.Forward * (OnTheRoad - 0.4f));

    /// <summary>Two slabs under the dropper, behind the tail, and the rest under the truck.</summary>
    private static Pose RoadFromTheTail(Pose start) => start.Moved(forward: -5.8f);

    /// <summary>Once the roller is put on it, two slabs lie under the drum and the rest ahead of it.</summary>
    private static Pose RoadUnderTheDrum(Pose start) => start.Moved(forward: OnTheRoad);

    /// <summary>A vehicle on a floor, with six slabs of road starting where <paramref name="road"/> says.</summary>
    private static Level WorksLevel(LevelStartingVehicle vehicle, float slabHeight, Func<Pose, Pose> road)
    {
        var start = new Pose(Vector3.Zero);
        return Level.Within(StreetCorner.Map)
            .Start(vehicle, start)
            .Objective("Work")
            .With(level =>
            {
                level.Root.AddChild(Floor());
                // The level component gets its road and work start as it is created, so both are
                // in place before play begins.
                level.Root.Add(new DumpAsphaltLevel
                {
                    asphaltRoadParent = level.Root.AddChild(RoadPieces.Lay(road(start), 6 * RoadPieces.SlabLength, slabHeight)),
                    dumpingStartPos = level.Mark("Work start", start),
                });
            });
    }
}
