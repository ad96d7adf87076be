using Wheelhouse.Game.Shell;

namespace Wheelhouse.Game.Vehicles;

/// <summary>The locomotive's sound: an idle while it stands, and its running sound, louder and higher with speed.</summary>
public sealed class TrainComponents : Component
{
    public required AudioSource audioSource { get; init; }

    public required AudioClip trainIdle { get; init; }

    public required AudioClip trainSlow { get; init; }

    /// <summary>Played by the level when the train pulls up.</summary>
    public required AudioClip trainBrake { get; init; }

    /// <summary>Metres per second, as of the last frame.</summary>
    public float speed { get; private set; }

    public TrainManager? trainManager { get; private set; }

    /// <summary>A train of the open world keeps one clip.</summary>
    public bool isOW { get; init; }

    public bool alreadyIdle { get; set; }

    public bool alreadySlow { get; set; }

    public bool playAudio { get; private set; }

    public float targetVolume { get; private set; }

    protected override void OnFirstFrame() => trainManager = Owner.Get<TrainManager>();

    protected override void OnEnabled() => playAudio = true;

    protected override void OnDisabled()
    {
        playAudio = false;
        audioSource.Stop();
    }

    protected override void OnFrame()
    {
        if (!playAudio)
        {
            return;
        }

        targetVolume = RunningSound.Follow(audioSource, speed, targetVolume);
    }

    protected override void OnLateFrame()
    {
        speed = trainManager?.Speed ?? 0;
        if (isOW)
        {
            return;
        }

        if (speed == 0 && !alreadyIdle)
        {
            Switch(trainIdle);
            (alreadyIdle, alreadySlow) = (true, false);
        }
        else if (speed > 0 && !alreadySlow)
        {
            Switch(trainSlow);
            (alreadySlow, alreadyIdle) = (true, false);
        }
    }

    private void Switch(AudioClip clip)
    {
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
