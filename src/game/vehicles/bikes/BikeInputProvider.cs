namespace Wheelhouse.Game.Vehicles;

/// <summary>
/// The bike's HUD: six hold buttons (or keys) become the bike's 0/1 inputs each frame, and it shows the signed speed in
/// km/h, the gear, a rev needle from a simulated engine speed, and sizes the exhaust flames of a wheelie.
/// </summary>
public sealed class BikeInputProvider : Component
{
    public const string MissingBike = "BikeController reference is not assigned in BikeInputProvider!";
    public const string MissingDials = "One or more UI elements are not assigned in BikeInputProvider!";
    public const string MissingFlames = "One or more NOS particle systems are not assigned in BikeInputProvider!";

    /// <summary>Revs at idle, the share of the range that a gear spans, and the share of the rest that a burnout adds.</summary>
    private const float IdleRpm = 1000;
    private const float GearRpmShare = 0.9f;
    private const float RevvingShare = 0.4f;

    /// <summary>Per second, towards the wanted revs.</summary>
    private const float RpmFollowRate = 5;

    /// <summary>The flames' size while a wheelie is held.</summary>
    private const float FlameSize = 0.3f;

    private const int LowestShownSpeed = -99;

    private static readonly string[] Numerals = [.. Enumerable.Range(LowestShownSpeed, 600).Select(n => $"{n}")];

    public KestruneBikeController? kestruneBikeController { get; set; }

    public Key AccelerateKey { get; set; }

    public Key ReverseKey { get; set; }

    public Key HandBrakeKey { get; set; }

    public Key SteeringLeftKey { get; set; }

    public Key SteeringRightKey { get; set; }

    public Key WheelieKey { get; set; }

    public UiButton_KTN_Pro? AccelerateButton { get; init; }

    public UiButton_KTN_Pro? ReverseButton { get; init; }

    public UiButton_KTN_Pro? HandBrakeButton { get; init; }

    public UiButton_KTN_Pro? SteeringLeftButton { get; init; }

    public UiButton_KTN_Pro? SteeringRightButton { get; init; }

    public UiButton_KTN_Pro? WheelieButton { get; init; }

    public float Accelerate { get; private set; }

    public float Reverse { get; private set; }

    public float HandBrake { get; private set; }

    public float SteeringLeft { get; private set; }

    public float SteeringRight { get; private set; }

    public float Wheelie { get; private set; }

    public Label? speedometerText { get; init; }

    /// <summary>Turned about z; at rest it points up, which is 3500 revs.</summary>
    public SceneObject? tachometerNeedle { get; init; }

    public Label? gearText { get; init; }

    public float maxRPM { get; set; } = 10000;

    /// <summary>Degrees of the needle with the engine off, and at the end of its sweep.</summary>
    public float minNeedleAngle { get; set; } = -180;

    public float maxNeedleAngle { get; set; } = 90;

    public float needleSmoothingSpeed { get; set; } = 5;

    /// <summary>Degrees per second back to rest once the engine idles.</summary>
    public float needleReturnSpeed { get; set; } = 100;

    public ParticleSystem? nosParticle1 { get; private set; }

    public ParticleSystem? nosParticle2 { get; private set; }

    public float nosSizeTransitionSpeed { get; set; } = 2;

    public float currentNeedleAngle { get; private set; }

    public float currentRPM { get; private set; }

    public float currentNosSize { get; private set; }

    /// <summary>The last crash's ragdolls, which leaving the bike removes.</summary>
    public SceneObject? RagDummyBikeRef { get; private set; }

    public SceneObject? RagDummychrRef { get; private set; }

    /// <summary>The flames that a wheelie lights. Both must be given; they start out and at size 0.</summary>
    public void InitParticles(ParticleSystem? first, ParticleSystem? second)
    {
        (nosParticle1, nosParticle2) = (first, second);
        if (first is null || second is null)
        {
            Log.Warning(MissingFlames);
            return;
        }

        first.Stop();
        second.Stop();
        SetParticleStartSize(first, 0);
        SetParticleStartSize(second, 0);
    }

    public static void SetParticleStartSize(ParticleSystem system, float size) => system.StartSize = size;

    /// <summary>For the HUD's camera button.</summary>
    public void SwitchBikeCamera() => kestruneBikeController?.bikeReferences.cameraController?.SwitchCamera();

    /// <summary>For leaving the bike: removes a crash's ragdolls and puts the bike's views and marks back under it.</summary>
    public void OnBikeExit()
    {
        RagDummychrRef?.Destroy();
        RagDummyBikeRef?.Destroy();
        (RagDummychrRef, RagDummyBikeRef) = (null, null);
        if (kestruneBikeController is { } bike)
        {
            bike.bikeReferences.cameraController?.Owner.SetParent(bike.Owner);
            bike.skidmarkController?.Owner.SetParent(bike.Owner);
        }
    }

    public void SetDefaultInput() =>
        (AccelerateKey, ReverseKey, HandBrakeKey, SteeringLeftKey, SteeringRightKey, WheelieKey) =
        (Key.W, Key.S, Key.Space, Key.A, Key.D, Key.LeftShift);

    internal void KeepRagdolls(SceneObject? bike, SceneObject? rider) => (RagDummyBikeRef, RagDummychrRef) = (bike, rider);

    /// <summary>The simulated engine speed's target from the forward speed in m/s and the gear, before smoothing.</summary>
    public static float GearRpm(float forwardSpeed, int gear, int[] gearSpeeds, float maxRpm)
    {
        var (start, width) = gear <= 1
            ? (0f, gearSpeeds[0] / Maths.KmhPerMps)
            : (gearSpeeds[gear - 2] / Maths.KmhPerMps, 0f);
        if (gear > 1)
        {
            width = MathF.Max(gearSpeeds[Math.Min(gear, gearSpeeds.Length) - 1] / Maths.KmhPerMps - start, 0.1f);
        }

        var x = Maths.Clamp01((MathF.Abs(forwardSpeed) - start) / width);
        return IdleRpm + x * (maxRpm - IdleRpm) * GearRpmShare;
    }

    protected override void OnFirstFrame()
    {
        if (kestruneBikeController is null)
        {
            Log.Error(MissingBike);
            Enabled = false;
        }
        else if (speedometerText is null || tachometerNeedle is null || gearText is null)
        {
            Log.Error(MissingDials);
            Enabled = false;
        }
        else
        {
            (currentNeedleAngle, currentRPM, currentNosSize) = (minNeedleAngle, IdleRpm, 0);
        }
    }

    protected override void OnFrame()
    {
        if (kestruneBikeController is not { } bike)
        {
            return;
        }

        ReadInputs(bike);

        // A bike switched off by a crash stands still until it comes back.
        var v = bike.IsRunning ? bike.localBikeVelocity : Vector3.Zero;
        speedometerText!.Text = Numeral((int)Math.Round(v.Z * Maths.KmhPerMps));
        gearText!.Text = Numeral(bike.currentGear);
        var rpm = Rev(bike, v.Z);
        MoveNeedle(rpm);
        SizeFlames();
    }

    protected override void OnDisabled() => kestruneBikeController?.bikeInput.Set(0, 0, 0, 0, 0, 0);

    private static float Held(Key key, UiButton_KTN_Pro? button) =>
        (key != Key.None && Input.IsHeld(key)) || button is { isPressed: true } ? 1 : 0;

    private static string Numeral(int value) =>
        Numerals[Math.Clamp(value - LowestShownSpeed, 0, Numerals.Length - 1)];

    private void ReadInputs(KestruneBikeController bike)
    {
        Accelerate = Held(AccelerateKey, AccelerateButton);
        Reverse = Held(ReverseKey, ReverseButton);
        HandBrake = Held(HandBrakeKey, HandBrakeButton);
        SteeringLeft = Held(SteeringLeftKey, SteeringLeftButton);
        SteeringRight = Held(SteeringRightKey, SteeringRightButton);
        Wheelie = Held(WheelieKey, WheelieButton);
        bike.bikeInput.Set(Accelerate, Reverse, HandBrake, SteeringLeft, SteeringRight, Wheelie);
    }

    private float Rev(KestruneBikeController bike, float forwardSpeed)
    {
        var revving = bike.isDoingBurnout || bike.isApplyingBrake;
        if (Accelerate == 0 && !revving)
        {
            return currentRPM = Maths.MoveTowards(currentRPM, IdleRpm, maxRPM * Clock.DeltaTime);
        }

        var target = GearRpm(forwardSpeed, bike.currentGear, bike.gearSpeeds, maxRPM);
        if (revving)
        {
            target = Maths.Lerp(target, GearRpmShare * maxRPM, RevvingShare);
        }

        currentRPM = Maths.Lerp(currentRPM, target, Clock.DeltaTime * RpmFollowRate);
        return Math.Clamp(currentRPM, IdleRpm, maxRPM);
    }

    private void MoveNeedle(float rpm)
    {
        var target = Math.Clamp(rpm / 20 - 175, minNeedleAngle, maxNeedleAngle);
        currentNeedleAngle = rpm <= IdleRpm && Accelerate == 0
            ? Maths.MoveTowards(currentNeedleAngle, minNeedleAngle, needleReturnSpeed * Clock.DeltaTime)
            : Maths.Lerp(currentNeedleAngle, target, Clock.DeltaTime * needleSmoothingSpeed);
        tachometerNeedle!.LocalRotation = Rotation.Roll(-currentNeedleAngle);
    }

    private void SizeFlames()
    {
        if (nosParticle1 is null || nosParticle2 is null)
        {
            return;
        }

        var wheelie = Wheelie > 0;
        currentNosSize = Maths.Lerp(currentNosSize, wheelie ? FlameSize : 0, Clock.DeltaTime * nosSizeTransitionSpeed);
        if (wheelie && !nosParticle1.IsPlaying)
        {
            nosParticle1.Play();
            nosParticle2.Play();
        }
        else if (!wheelie && nosParticle1.IsPlaying)
        {
            nosParticle1.Stop();
            nosParticle2.Stop();
        }

        SetParticleStartSize(nosParticle1, currentNosSize);
        SetParticleStartSize(nosParticle2, currentNosSize);
    }
}
