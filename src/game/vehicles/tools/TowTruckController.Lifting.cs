namespace Wheelhouse.Game.Vehicles;

// Picking the car up and setting it down.
public sealed partial class TowTruckController
{
    public const string GripClip = "TowTruckAnimation";
    public const string PickClip = "TowTruckAnimationPick";
    public const string DropClip = "TowTruckAnimationDrop";

    private SceneObject? AccCarDefaultParent;

    public static event Action? OnAccidentedCarPicked;

    public static event Action? OnAccidentedCarDropped;

    public required SceneObject forksParent { get; init; }

    /// <summary>Holds the forks. Its <see cref="ClipPlayer"/> runs while a car is held.</summary>
    public required SceneObject jawHandler { get; init; }

    /// <summary>The boom's tip, by which it is drawn over the forks.</summary>
    public required SceneObject movingObjParentForLerp { get; init; }

    /// <summary>The point over the forks where the boom's tip belongs.</summary>
    public required SceneObject rotRef { get; init; }

    /// <summary>What the car hangs from.</summary>
    public required SceneObject accCarParent_Line { get; init; }

    /// <summary>Degrees of yaw of the boom's base and of the forks, and the boom's local z, for setting the car down.</summary>
    public float mainYRotation { get; set; }

    public float forksParentYRotation { get; set; }

    public float movingObjZPos { get; set; }

    public bool IsDropping { get; private set; }

    public void DropCar_() => StartRoutine(DropCar());

    /// <summary>
    /// Sets a car that hangs from the boom straight down on the ground under its towing eye, level and facing the way it
    /// hung, as when the truck is left with it in tow; otherwise it would go with the truck.
    /// </summary>
    public void SetDownHeldCar()
    {
        if (accidentedCar is not { IsDestroyed: false } car || !car.IsWithin(Owner))
        {
            return;
        }

        car.SetParent(AccCarDefaultParent);
        var eye = car.Position;
        var ground = Physics.Raycast(eye + Vector3.Up * 0.5f, Vector3.Down, out var hit, 30, hitTriggers: false, ignore: Owner.Find<Body>())
            ? hit.Point
            : eye;
        car.SetPose(ground, Rotation.Yaw(car.Angles.Y));
        accidentedCar = null;
        isHitWithAccidentedCar = false;
    }

    private IEnumerable<Wait> PickCar()
    {
        var car = accidentedCar!;
        var clips = towTruckObj.Get<ClipPlayer>();
        giveInput = false;
        AccCarDefaultParent = car.Parent;
        circleInstance.SetActive(false);
        yield return Wait.For(ReachForCar());
        yield return Glide.Rotation(forksParent, car.Rotation, 0.25f);
        yield return Wait.RealSeconds(0.25f);

        clips.Play(GripClip);
        yield return Wait.RealSeconds(1);

        car.SetParent(accCarParent_Line);
        clips.Play(PickClip);
        yield return Wait.RealSeconds(0.5f);
        yield return Glide.Over(0.5f, Stow);

        jawHandler.Get<ClipPlayer>().Enabled = true;
        OnAccidentedCarPicked?.Invoke();
    }

    // The forks go ahead on their own, and the boom turns and slides after them.
    private IEnumerable<Wait> ReachForCar()
    {
        var start = forksParent.Position;
        var end = accCarCenterPoint with { Y = start.Y };
        var tip = movingObjParentForLerp;
        forksParent.SetParent(towTruckObj);
        tip.SetParent(rotatingObj);
        movingObj.SetParent(tip);
        yield return Glide.Over(0.25f, t =>
        {
            forksParent.Position = Maths.Lerp(start, end, t);
            var aim = Rotation.Look(rotatingObj.Position - rotRef.Position, rotatingObj.Up);
            rotatingObj.Rotation = Maths.Lerp(rotatingObj.Rotation, aim, t);
            tip.Position = Maths.Lerp(tip.Position, rotRef.Position, t);
        });

        forksParent.SetParent(jawHandler);
        movingObj.SetParent(rotatingObj);
    }

    private void Stow(float t)
    {
        movingObj.LocalPosition = Maths.Lerp(movingObj.LocalPosition, movingObjInitPos, t);
        rotatingObj.LocalRotation = Maths.Lerp(rotatingObj.LocalRotation, rotatingObjInitRot, t);
        forksParent.LocalRotation = Maths.Lerp(forksParent.LocalRotation, Quaternion.Identity, t);
    }

    private IEnumerable<Wait> DropCar()
    {
        IsDropping = true;
        yield return Wait.RealSeconds(0.5f);
        yield return Glide.LocalRotation(rotatingObj, Rotation.Yaw(mainYRotation), 0.5f);
        yield return SlideBoom(movingObjZPos, 0.5f);
        yield return Glide.LocalRotation(forksParent, Rotation.Yaw(forksParentYRotation), 0.5f);

        jawHandler.Get<ClipPlayer>().Enabled = false;
        towTruckObj.Get<ClipPlayer>().Play(DropClip);
        yield return Wait.RealSeconds(1);

        accidentedCar?.SetParent(AccCarDefaultParent);
        yield return Wait.RealSeconds(2);
        yield return Glide.LocalRotation(forksParent, Quaternion.Identity, 0.2f);
        yield return SlideBoom(0, 0.2f);
        yield return Glide.LocalRotation(rotatingObj, Quaternion.Identity, 0.5f);

        IsDropping = false;
        OnAccidentedCarDropped?.Invoke();
    }

    private Wait SlideBoom(float z, float seconds) =>
        Glide.LocalPosition(movingObj, movingObj.LocalPosition with { Z = z }, seconds);
}
