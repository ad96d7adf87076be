using Wheelhouse.Game.Services;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Vehicles;

// The NOS button: a burst for each stored charge, and an ad for more.
public sealed partial class Veko_MobileButtons
{
    /// <summary>Metres per second added at the start of a burst, and in each frame of it.</summary>
    private const float NosKick = 7;
    private const float NosPushPerFrame = 0.06f;

    /// <summary>Of the full gauge, so a burst lasts about 200 frames.</summary>
    private const float NosDrainPerFrame = 0.005f;

    private const float BurstFieldOfView = 90;
    private const float RestingFieldOfView = 60;

    private CarPhysicsController? bursting;
    private Routine? fieldOfViewTween;

    public required Button NosButton_ { get; init; }

    public required Image nosFillImage { get; init; }

    public required Label NosCountsText { get; init; }

    public required SceneObject WatchVidImage { get; init; }

    /// <summary>A burst is running.</summary>
    public bool U_Nos => bursting is not null;

    public void NosCheck()
    {
        var hasCharge = PrefsManager.Nos > 0;
        nosFillImage.Enabled = hasCharge;
        nosFillImage.FillAmount = hasCharge ? 1 : nosFillImage.FillAmount;
        NosCountsText.Text = hasCharge ? $"x{PrefsManager.Nos}" : "X0";
        WatchVidImage.SetActive(!hasCharge);
    }

    public void OnClickNosButton()
    {
        if (Car is not CarPhysicsController { startNos: false } car)
        {
            return;
        }

        if (PrefsManager.Nos > 0)
        {
            UseNos(car);
        }
        else if (AdsManager.Insatance is { } ads)
        {
            Data_QX.AdType = RewardKind.Nos;
            ads.ShowRewardedAd("NOS");
            Log.Info("Nos_0");
        }
    }

    public void StopNos()
    {
        bursting.OrNull()?.DisablingNos();
        bursting = null;
        ShowSpeed(blurred: false, RestingFieldOfView, seconds: 1.5f);
        nosFillImage.FillAmount = PrefsManager.Nos > 0 ? 1 : 0;
        NosButton_.Interactable = true;
        NosCheck();
    }

    // Hidden controls drain no gauge, so a burst would otherwise flame and blur through the result screen.
    protected override void OnDisabled()
    {
        OpenWorld.OW_RefrenceManager.ResetInput -= ResetPedals;
        if (U_Nos)
        {
            StopNos();
        }
    }

    private void UseNos(CarPhysicsController car)
    {
        NosButton_.Interactable = false;
        car.Body.Drag = VekoCustomizations_H.DrivingDrag;
        car.UsingNos();
        bursting = car;
        PrefsManager.Nos--;
        car.Body.Velocity += car.Owner.Forward * NosKick;
        nosFillImage.FillAmount = 1;
        ShowSpeed(blurred: true, BurstFieldOfView, seconds: 0.6f);
        NosCheck();
    }

    // A paused frame must not count: its push would pile up and fire the car off on resuming.
    private void StepBurst(CarController car)
    {
        if (!U_Nos || Clock.DeltaTime == 0)
        {
            return;
        }

        nosFillImage.FillAmount -= NosDrainPerFrame;
        if (car == bursting && car.Speed < car.TopSpeed)
        {
            car.Body.Velocity += car.Owner.Forward * NosPushPerFrame;
        }

        if (car != bursting || nosFillImage.FillAmount < NosDrainPerFrame)
        {
            StopNos();
        }
    }

    private void ShowSpeed(bool blurred, float fieldOfView, float seconds)
    {
        if (CarRegistry.ActiveMainCamera is not { } camera)
        {
            return;
        }

        camera.Owner.Find<MotionBlur>()?.Enabled = blurred;
        fieldOfViewTween?.Stop();
        fieldOfViewTween = camera.StartRoutine(ChangeCameraFOV(fieldOfView, camera, seconds));
        if (!fieldOfViewTween.IsRunning)
        {
            camera.FieldOfView = fieldOfView;
        }
    }

    private static IEnumerable<Wait> ChangeCameraFOV(float value, Camera camera, float seconds)
    {
        var start = camera.FieldOfView;
        yield return Glide.Over(seconds, t => camera.FieldOfView = Maths.Lerp(start, value, t));
    }
}
