namespace Wheelhouse.Game.Shell;

/// <summary>The one source of music and of interface and event sounds. Vehicles carry their own sources.</summary>
public sealed class SoundManager : PersistentSingleton<SoundManager>
{
    /// <summary>Raised with true when effects are muted and with false when they are heard again.</summary>
    public event Action<bool>? SFXStatus;

    public required AudioSource musicSource { get; init; }

    public required AudioSource effectsSource { get; init; }

    public required AudioClip menuMusic { get; init; }

    public required IReadOnlyList<AudioClip> gameplayMucic { get; set; }

    public required AudioClip buttonClick { get; init; }

    public required AudioClip waterShower { get; init; }

    public required AudioClip metabuildAudio { get; init; }

    public required AudioClip levelFailedAudio { get; init; }

    public required AudioClip levelCompleteAudio { get; init; }

    /// <summary>The tick of the reward count-up.</summary>
    public required AudioClip textAudio { get; init; }

    public required AudioClip coinAudio { get; init; }

    public required AudioClip spinCoinAudio { get; init; }

    public required AudioClip crowdWinSound { get; init; }

    public required AudioClip spinWheelAudio { get; init; }

    public required AudioClip tingAudio { get; init; }

    public required AudioClip coinsCounting { get; init; }

    /// <summary>Plays a tune from its beginning, even if it is the one playing now.</summary>
    public void PlayMusic(AudioClip clip)
    {
        musicSource.Clip = clip;
        musicSource.Play();
    }

    public void PlayMenuMusic() => PlayMusic(menuMusic);

    public void PlayRandomGameplayMusic()
    {
        if (gameplayMucic.Count > 0)
        {
            PlayMusic(Chance.Pick(gameplayMucic));
        }
    }

    public void PlayEffectSound(AudioClip? clip) => effectsSource.PlayOneShot(clip);

    public void PlayButtonTapSound() => PlayEffectSound(buttonClick);

    public void MuteUnMuteMusic(bool state) => musicSource.Muted = state;

    public void MuteUnMuteVolume(bool state)
    {
        MuteSourceEffect(state);
        SFXStatus?.Invoke(state);
    }

    public void MuteSourceEffect(bool status) => effectsSource.Muted = status;
}
