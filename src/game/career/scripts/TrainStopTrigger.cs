using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Game.Career;

/// <summary>On the track at the dry port: the train that runs into it pulls up and stands.</summary>
public sealed class TrainStopTrigger : Component
{
    /// <summary>Milliseconds that the train creeps on before it stands.</summary>
    private const int CreepMilliseconds = 2000;

    /// <summary>Metres per second at which it creeps.</summary>
    private const float CreepSpeed = 1;

    static TrainStopTrigger() => World.ResetEachRun(() => OnEnteredTrainStop = null);

    /// <summary>Raised once the train stands still.</summary>
    public static event Action? OnEnteredTrainStop;

    /// <summary>The stop's marker.</summary>
    public SceneObject? greenParticles { get; init; }

    public bool isOnce { get; private set; }

    protected override async void OnTriggerEnter(Collider other)
    {
        if (isOnce || other.Owner.Tag != Tags.Player || other.Owner.FindInParents<TrainManager>() is not { } train)
        {
            return;
        }

        isOnce = true;
        train.slider?.Value = 0;
        train.Speed = CreepSpeed;
        if (GameManager.Instance?.level?.Find<TrainNCraneLevel>() is { } level)
        {
            level.trainControlCanvas.SetActive(false);
        }

        await Delay(CreepMilliseconds);

        train.Speed = 0;
        if (other.Owner.FindInParents<TrainComponents>() is { } sounds)
        {
            (sounds.alreadyIdle, sounds.alreadySlow) = (true, true);
            sounds.audioSource.Clip = sounds.trainBrake;
            sounds.audioSource.Play();
        }

        greenParticles?.SetActive(false);
        OnEnteredTrainStop?.Invoke();
    }
}
