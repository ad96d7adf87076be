using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;

namespace Wheelhouse.Content.Levels;

// The lorries' jobs.
public sealed partial class Level
{
    /// <summary>Metres from the middle of the coupling bay to where the tractor stands once it is under the trailer.</summary>
    private const float BayToCoupled = 2.4f;

    /// <summary>Metres that the tractor backs in the cut-scene.</summary>
    private const float RunUp = 3.8f;

    private const float CouplingSeconds = 2.5f;

    /// <summary>
    /// The route has led the tractor backwards to the nose of its trailer. <paramref name="haul"/> lays one stretch and
    /// a goal from there, forwards.
    /// </summary>
    public Level Hitch(Func<Level, Level> haul)
    {
        var type = vehicle == LevelStartingVehicle.OilTanker ? TrailerType.oilTanker : TrailerType.container;
        var trailer = Equipment.Trailer(type);
        CarBuilder.AddSolids(trailer.Root, trailer);
        var coupled = Here.Moved(forward: BayToCoupled, yaw: 180);
        var pinToHitch = PlayerModels.Of(vehicle).Hitch!.Value.Z - trailer.Hitch!.Value.Z;
        WorkAt(Tags.AttachTrailer, length: 7, new WorkBay { ControlsBackAfter = CouplingSeconds, Arrows = Arrows });
        Here = coupled;
        Root.Add(new TrailerAttachLevel
        {
            trailerType = type,
            containerNonVeko = Put(trailer.Root, coupled.Moved(forward: pinToHitch)),
            truckPosForTrailerAttachment = Mark("Before coupling", coupled.Moved(forward: RunUp)),
            trailerLerpPos = Mark("Coupled", coupled),
            cutsceneCamPos = Viewpoint(
                "View of the coupling", coupled.Moved(right: -9.5f, up: 3, forward: 3), coupled.Moved(up: 1.7f, forward: -0.5f)),
            missionCompleteTrigger = Later(haul),
        });
        return this;
    }

    /// <summary>The route has led to a checkpoint in line with a bay, which lies some metres straight ahead.</summary>
    public Level LineUpAndPark(float ahead, float width)
    {
        var approach = Arrows;
        WorkAt(Tags.Checkpoint, LorryLength + 2, new WorkBay { ControlsBackAfter = 1 });
        var bay = Later(level => level
            .Along(new Polyline([Here.Position, Here.Moved(forward: ahead).Position]))
            .Park(width, LorryLength + 2));
        Root.Add(new ParkThenCompleteLevel { arrow1 = approach, arrow2 = Arrows, endpoint = bay });
        return this;
    }
}
