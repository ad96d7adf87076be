namespace Wheelhouse.Game.Career;

/// <summary>A fire with no towing after it: the level ends there, or the fire truck drives on to the workshop.</summary>
public sealed class FireTruckLevel : FireTruckThenTowLevel
{
    public bool isLevelEndOnFireExtinguished { get; init; }

    /// <summary>Where the fire truck drives on from, in the career.</summary>
    public SceneObject? firetruckPos { get; init; }

    protected override async void OnFireExtinguished_()
    {
        if (isLevelEndOnFireExtinguished)
        {
            EndLevel();
            return;
        }

        await Delay(1000);
        fireTruckController.water.SetActive(false);
        await Delay(1000);
        LeaveNozzle();
        ReturnToChaseCamera();
        if (GameManager.Required.CurrentMode == GameMode.Career)
        {
            StartRoutine(LerpFireTruckPos());
        }
        else
        {
            SendToWorkshop();
        }
    }

    private void EndLevel()
    {
        MissionCollider.RaiseMissionCompleted();
        fireTruck.Get<Body>().Drag = FireTruckComponents.stoppingDrag;
        fireTruckController.water.SetActive(false);
        joystick.Owner.SetActive(false);
    }

    private IEnumerable<Wait> LerpFireTruckPos()
    {
        yield return Glide.Pose(fireTruck, firetruckPos!.Pose, 0.5f);
        SendToWorkshop();
    }
}
