/*
 * Builds the scene object that plays the game's audio, and hands its SoundManager the clips made
 * in Music, Jingles and WorldSounds. Build makes a fresh desk on a call and leaves placing it in a
 * scene to the caller.
 */
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Sound;

public static class SoundDesk
{
    /// <summary>The <see cref="SoundManager"/> with the game's tunes and jingles.</summary>
    public static SceneObject Build()
    {
        var desk = new SceneObject("SoundManager");
        // The two sources are attached while the initialiser runs, so they are on the desk before
        // the manager itself is added.
        desk.Add(new SoundManager
        {
            musicSource = desk.Add(new AudioSource { Loops = true, Volume = 0.4f }),
            effectsSource = desk.Add(new AudioSource { Volume = 0.8f }),
            menuMusic = Music.Menu,
            gameplayMucic = Music.Gameplay,
            buttonClick = Jingles.Click,
            waterShower = WorldSounds.WaterJet,
            metabuildAudio = Jingles.Checkpoint,
            levelFailedAudio = Jingles.Failure,
            levelCompleteAudio = Jingles.Fanfare,
            textAudio = Jingles.Tick,
            coinAudio = Jingles.Coin,
            spinCoinAudio = Jingles.CoinShower,
            crowdWinSound = Jingles.Applause,
            spinWheelAudio = Jingles.WheelSpin,
            tingAudio = Jingles.Ting,
            coinsCounting = Jingles.CoinShower,
        });
        return desk;
    }
}
