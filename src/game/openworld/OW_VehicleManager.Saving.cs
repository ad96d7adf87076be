using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.OpenWorld;

// The parked cars and bikes kept across a scene change, and a car taken again by its place in the list.
public sealed partial class OW_VehicleManager
{
    /// <summary>Where the car or bike being driven stands in <see cref="OW_Vehicles"/>, or −1.</summary>
    public int CurrentCarVehicleIndex()
    {
        for (var i = 0; i < OW_Vehicles.Count; i++)
        {
            if (OW_Vehicles[i].Dummy == ActiveDummyRef)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>Moves one record's parked car or bike to a pose and takes it there, with no ad gate.</summary>
    public void InstantiatecarwithIndex(int CarIndex, Vector3 position, Quaternion rotation)
    {
        if (CarIndex < 0 || CarIndex >= OW_Vehicles.Count)
        {
            Log.Warning($"There is no parked vehicle {CarIndex} to take.");
            return;
        }

        var dummy = OW_Vehicles[CarIndex].Dummy;
        dummy.Owner.SetPose(position, rotation);
        DummyVehicle = dummy;
        DriveVehicleAfterReward();
    }

    /// <summary>Keeps every parked car and bike's place, whether it is there, and whether it is unlocked, across a scene change.</summary>
    public void SaveVehiclesState()
    {
        if (DataManager.Instance is not { } data)
        {
            return;
        }

        data.VehiclesSavedData.Clear();
        foreach (var record in OW_Vehicles)
        {
            var parked = record.Dummy.Owner;
            data.VehiclesSavedData.Add(new vehicledata(parked.Position, parked.Rotation, parked.ActiveSelf, record.Dummy.Unlocked));
        }
    }

    /// <summary>Puts the parked cars and bikes back as they were kept, in order; a kept state beyond the list is ignored.</summary>
    public void SetVehiclesState()
    {
        if (DataManager.Instance is not { } data)
        {
            return;
        }

        for (var i = 0; i < Math.Min(data.VehiclesSavedData.Count, OW_Vehicles.Count); i++)
        {
            var (saved, dummy) = (data.VehiclesSavedData[i], OW_Vehicles[i].Dummy);
            dummy.Owner.SetPose(saved.vehiclesavedPos, saved.VehiclSavedRot);
            dummy.Owner.SetActive(saved.ActiveStatus);
            dummy.Unlocked = saved.isUnlocked;
        }
    }
}
