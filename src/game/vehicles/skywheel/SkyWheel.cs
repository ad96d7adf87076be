using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Tweens;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Turns a Ferris wheel about its own z axis at the speed chosen on a slider, keeps its carts level and rumbles as
/// it goes. A wheel that has come to rest sets off again when the slider is moved.
/// </summary>
public sealed class SkyWheel : Component
{
    /// <summary>Degrees per second at the slider's ends.</summary>
    private const float SlowestSlider = 0;
    private const float FastestSlider = 70;

    /// <summary>Below this many degrees per second the wheel counts as at rest.</summary>
    private const float AtRest = 0.01f;

    private Quaternion[] initialRotations = [];

    public required IReadOnlyList<SceneObject> carts { get; init; }

    /// <summary>The wheel may turn.</summary>
    public bool On { get; private set; }

    /// <summary>Degrees per second now, easing towards <see cref="targetSpeed"/>.</summary>
    public float speed { get; private set; } = 20;

    public float targetSpeed { get; private set; } = 20;

    /// <summary>The share of the gap to the target closed in a second.</summary>
    public float smoothSpeed { get; init; } = 5;

    public Slider? speedSlider { get; init; }

    public AudioSource? audioSource { get; init; }

    public float targetVolume { get; private set; }

    /// <summary>Seconds a cart takes to swing back to level.</summary>
    public float TimeForCart { get; init; } = 0.5f;

    /// <summary>The view of the whole wheel.</summary>
    public SceneObject? SkyWheelCam { get; init; }

    /// <summary>The view of the rider in the cart.</summary>
    public SceneObject? SkyWheelSecondCam { get; init; }

    /// <summary>The rider in the cart, shown with the second view.</summary>
    public SceneObject? SkyWheelDummyPlayer { get; init; }

    public IReadOnlyList<Quaternion> InitialRotations => initialRotations;

    /// <summary>Lets the wheel turn, at the speed the slider stands at.</summary>
    public void StartWheel()
    {
        On = true;
        targetSpeed = speedSlider?.Value ?? targetSpeed;
    }

    public void StopWheel()
    {
        On = false;
        targetSpeed = 0;
        SkyWheelDummyPlayer?.SetActive(false);
        audioSource?.Stop();
    }

    public void UpdateSliderValue(float value) => targetSpeed = value;

    public void ShuffleCam()
    {
        var wide = SkyWheelCam is { ActiveSelf: true };
        SkyWheelCam?.SetActive(!wide);
        SkyWheelSecondCam?.SetActive(wide);
        SkyWheelDummyPlayer?.SetActive(wide);
    }

    /// <summary>Swings every cart back to its starting rotation, and does so again every so often from now on.</summary>
    public void ReturnToZero()
    {
        StartRoutine(SwingBack());
    }

    protected override void OnFirstFrame()
    {
        initialRotations = [.. carts.Select(cart => cart.Rotation)];
        if (speedSlider is { } slider)
        {
            (slider.Min, slider.Max, slider.Value) = (SlowestSlider, FastestSlider, speed);
            slider.Changed += UpdateSliderValue;
        }
    }

    protected override void OnFrame()
    {
        if (!On)
        {
            return;
        }

        if (MathF.Abs(speed) < AtRest && MathF.Abs(targetSpeed) < AtRest)
        {
            audioSource?.Stop();
            return;
        }

        var dt = Clock.DeltaTime;
        speed = Maths.Lerp(speed, targetSpeed, dt * smoothSpeed);
        Owner.LocalRotation *= Rotation.Roll(speed * dt);
        Level();
        PlaySound();
    }

    private void Level()
    {
        for (var i = 0; i < carts.Count; i++)
        {
            carts[i].Rotation = initialRotations[i];
        }
    }

    private void PlaySound()
    {
        if (audioSource is not null)
        {
            targetVolume = RunningSound.Follow(audioSource, speed, targetVolume);
        }
    }

    private IEnumerable<Wait> SwingBack()
    {
        while (true)
        {
            var from = carts.Select(cart => cart.Rotation).ToArray();
            yield return Glide.Over(TimeForCart, t =>
            {
                for (var i = 0; i < carts.Count; i++)
                {
                    carts[i].Rotation = Quaternion.Slerp(from[i], initialRotations[i], Ease.InOutBack(t));
                }
            }, TimeBase.Real);
            yield return Wait.RealSeconds(1);
        }
    }
}
