namespace Wheelhouse.Game.Vehicles;

/// <summary>A ring or pad to fly through; a scene may listen for it.</summary>
public sealed class Checkpoint : Component
{
    public Action? CheckpointActivated { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        Log.Info("Activate");
        CheckpointActivated?.Invoke();
    }
}
