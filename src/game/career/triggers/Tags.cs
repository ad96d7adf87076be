/*
 * Fixed strings for matching scene objects by tag, each spelled exactly like its constant's name;
 * being compile-time constants they can serve as case labels, and since C# compares strings by
 * exact case, a changed value stops matching objects that still carry the old text.
 */
namespace Wheelhouse.Game.Career;

/// <summary>The tags by which vehicles and triggers know each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Coin = "Coin";
    public const string MovableProp = "MovableProp";
    public const string NPCRagdoll = "NPCRagdoll";
    public const string FunnelOffTrigger = "FunnelOffTrigger";
    public const string MissionComplete = "MissionComplete";
    public const string MissionFail = "MissionFail";
    public const string Checkpoint = "Checkpoint";
    public const string AttachTrailer = "AttachTrailer";
    public const string PassengerTrigger = "PassengerTrigger";
    public const string AccidentCarPick = "AccidentCarPick";
    /// <summary>
    /// Not interchangeable with AccidentCarPick: the two strings differ, so a comparison against
    /// one does not match an object tagged with the other.
    /// </summary>
    public const string AccidentedCar = "AccidentedCar";
    public const string Fire = "Fire";
    public const string TowTruckCarDrop = "TowTruckCarDrop";
    public const string FireTruckStart = "FireTruckStart";
    public const string CraneCarPickTrigger = "CraneCarPickTrigger";
    public const string CarDropTrain = "CarDropTrain";
    public const string DropAsphalt = "DropAsphalt";
    public const string StartRollerTrigger = "StartRollerTrigger";
    public const string LifterPickTrigger = "LifterPickTrigger";
    public const string AsphaltRoad = "AsphaltRoad";
    public const string GreenParticles = "GreenParticles";
    public const string Roller = "Roller";
}
