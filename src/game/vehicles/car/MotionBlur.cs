namespace Wheelhouse.Game.Vehicles;

/// <summary>Streaks the edges of a car camera's picture during a boost.</summary>
public sealed class MotionBlur : ScreenEffect
{
    public ScreenMaterial motionBlurMaterial { get; } = ScreenMaterial.SpeedBlur();

    public float value { get; set; } = 1;

    public override ScreenMaterial Material => motionBlurMaterial;

    protected override void OnFrame() => motionBlurMaterial.SetFloat(ScreenMaterial.SpeedCoefficient, value);
}
