namespace Wheelhouse.Game.Meta;

/// <summary>One ride-on.</summary>
/// <param name="RewardedAdBtn">Its pickup.</param>
/// <param name="IconSprite">Shown in the timer.</param>
/// <param name="WalkSpeed">Metres per second, whatever the input.</param>
/// <param name="runTimeAnimatorController">The rider's moves.</param>
/// <param name="VehicleObjects">Shown while riding.</param>
/// <param name="Limbs">For a scooter.</param>
public sealed record MetaVehicle(
    SceneObject RewardedAdBtn,
    Sprite IconSprite,
    float WalkSpeed,
    AnimatorController runTimeAnimatorController,
    IReadOnlyList<SceneObject> VehicleObjects,
    LimbTargets? Limbs = null);
