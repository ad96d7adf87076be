using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Splines;

namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// Runs a train along its track: eases its speed toward the throttle, works the handbrake, and keeps its cars spaced.
/// Each car is a <see cref="TrainCarManager"/> among its children, the first car at the front.
/// </summary>
public sealed class TrainManager : Component
{
    private const float EasingRate = 0.1f;
    private const float BrakingRate = 0.8f;

    /// <summary>Degrees a second that the wheels turn for each metre per second.</summary>
    private const float WheelTurnPerSpeed = 30;

    private Slider? boundSlider;

    /// <summary>The track.</summary>
    public required SplineContainer Spline { get; set; }

    /// <summary>Metres per second along the track; negative backs up.</summary>
    public float Speed { get; set; }

    /// <summary>Metres along the track at which the front of the first car starts.</summary>
    public float Position { get; set; }

    /// <summary>Metres of track that each car takes up.</summary>
    public float CarSize { get; init; } = 10;

    /// <summary>Metres between a car's two axles.</summary>
    public float AxisDistance { get; init; } = 8;

    /// <summary>Metres between one car and the next.</summary>
    public float CarGap { get; init; } = 1;

    /// <summary>Metres that the spacing may be out before it is corrected.</summary>
    public float Limit { get; init; } = 0.2f;

    public bool isSetup { get; private set; }

    public IReadOnlyList<TrainCarManager> Cars { get; private set; } = [];

    /// <summary>The throttle, 0 to 1.</summary>
    public Slider? slider
    {
        get => boundSlider;
        set
        {
            boundSlider?.Changed -= UpdateSliderValue;
            boundSlider = value;
            boundSlider?.Changed += UpdateSliderValue;
        }
    }

    public bool HandBrakedown { get; private set; }

    /// <summary>The throttle that the speed eases toward, 0 to 1.</summary>
    public float slidervalueset { get; private set; }

    /// <summary>The share of the gap to the wanted speed that is closed each second.</summary>
    public float x { get; private set; } = EasingRate;

    /// <summary>Throttle taken off each frame that the handbrake is held.</summary>
    public float HandBreakEffect { get; init; } = 0.2f;

    /// <summary>Metres per second at full throttle.</summary>
    public required float SpeedMultiplier { get; init; }

    public IReadOnlyList<SceneObject> Wheels { get; init; } = [];

    /// <summary>A pump car's lever, which rocks about its own x axis as the car rolls. None on a locomotive.</summary>
    public SceneObject? Pump { get; init; }

    /// <summary>Degrees of the lever's travel.</summary>
    public float minAngle { get; init; } = 6;

    public float maxAngle { get; init; } = 36;

    /// <summary>Degrees a second that the lever moves for each metre per second.</summary>
    public float pumpSpeed { get; init; } = 2;

    /// <summary>+1 while the lever rises, −1 while it falls.</summary>
    public int direction { get; private set; } = 1;

    /// <summary>The lever's angle as of the last frame, in degrees.</summary>
    public float newRotation { get; private set; }

    /// <summary>A pump car's rolling sound, found on its object once it is set up.</summary>
    public AudioSource? audioSource { get; private set; }

    public float targetVolume { get; private set; }

    public bool RotateWheels { get; init; }

    /// <summary>The fastest it may go, whatever the throttle says: what keeps it clear of others on its track sets it.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    /// <summary>Metres from one car's middle to the next one's.</summary>
    private float Pitch => CarSize + CarGap;

    /// <summary>For leaving the train: the throttle closes and the train stands.</summary>
    public void StopTrain()
    {
        slider?.Value = 0;
        (slidervalueset, Speed) = (0, 0);
    }

    /// <summary>The train moves off by its throttle alone; there is nothing to start.</summary>
    public void StartTrain() { }

    public void UpdateSliderValue(float value) => slidervalueset = value;

    public void UpdateSliderValue(Slider throttle) => slidervalueset = throttle.Value;

    public void SliderValue(Slider throttle) => UpdateSliderValue(throttle);

    public void HandBrakeDown() => (HandBrakedown, x) = (true, BrakingRate);

    public void HandBrakeUp() => (HandBrakedown, x) = (false, EasingRate);

    protected override void OnCreated() => x = EasingRate;

    protected override void OnFirstFrame()
    {
        Setup();
        if (Pump is not null)
        {
            audioSource = Owner.Find<AudioSource>();
        }
    }

    protected override void OnFrame()
    {
        if (HandBrakedown)
        {
            slider?.Value = Math.Max(0, slider.Value - HandBreakEffect);
            slidervalueset = Math.Max(0, slidervalueset - HandBreakEffect);
        }

        Speed = Math.Min(Maths.Lerp(Speed, slidervalueset * SpeedMultiplier, Maths.Clamp01(x * Clock.DeltaTime)), SpeedLimit);
        if (Pump is not null)
        {
            PlayRolling();
            RockPump(Pump);
        }

        if (RotateWheels)
        {
            foreach (var wheel in Wheels)
            {
                wheel.Turn(pitch: Speed * WheelTurnPerSpeed * Clock.DeltaTime);
            }
        }
    }

    protected override void OnLateFrame()
    {
        if (Cars.Count < 2 || !IsStretchedOut)
        {
            return;
        }

        for (var i = 1; i < Cars.Count; i++)
        {
            var delta = Cars[i - 1].Position - Cars[i].Position - Pitch;
            if (Math.Abs(delta) >= Limit)
            {
                Cars[i].Position += delta;
            }
        }
    }

    protected override void OnDisabled() => isSetup = false;

    private void PlayRolling()
    {
        if (audioSource is not { } sound)
        {
            return;
        }

        if (!SettingsManager.EffectsAreOn)
        {
            sound.Stop();
            return;
        }

        sound.Volume = targetVolume = Maths.Clamp01(Speed / 2.5f);
        sound.Pitch = Math.Clamp(Speed / 10, 0.5f, 2);
        if (Speed > 0 && !sound.IsPlaying)
        {
            sound.Play();
        }
        else if (Speed <= 0)
        {
            sound.Stop();
        }
    }

    // The lever rocks between its stops, faster the faster the car rolls.
    private void RockPump(SceneObject pump)
    {
        var angles = pump.LocalAngles;
        var angle = angles.X + direction * Speed * pumpSpeed * Clock.DeltaTime;
        if (angle > 180)
        {
            angle -= 360;
        }

        if (angle > maxAngle)
        {
            (angle, direction) = (maxAngle, -1);
        }
        else if (angle < minAngle)
        {
            (angle, direction) = (minAngle, 1);
        }

        newRotation = angle;
        pump.LocalAngles = angles with { X = angle };
    }

    /// <summary>Puts each car in its slot behind the one before, the first with its front at <see cref="Position"/>.</summary>
    public void Setup()
    {
        Cars = Owner.FindAllInChildren<TrainCarManager>();
        var place = Position - CarSize / 2;
        foreach (var car in Cars)
        {
            car.setup();
            if (car.HasAllMovers)
            {
                car.Position = place;
            }

            place -= Pitch;
        }

        isSetup = true;
    }

    // Where the first car's front and the last car's rear lie on either side of the track's end of a closed loop,
    // the spacing is left alone for that frame.
    private bool IsStretchedOut => Cars[0].FrontAxis.RelativePosition > Cars[^1].BackAxis.RelativePosition;
}
