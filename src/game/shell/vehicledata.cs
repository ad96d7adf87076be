namespace Wheelhouse.Game.Shell;

#pragma warning disable CS8981 // The name is all lower case.

/// <summary>The remembered state of one parked open-world vehicle.</summary>
public sealed record vehicledata(Vector3 vehiclesavedPos, Quaternion VehiclSavedRot, bool ActiveStatus, bool isUnlocked);
