/*
 * Checks that a rewarded ride changes the walker's speed, animation and limb targets, and that all
 * of it is undone when the ride ends or another replaces it. The constructor wires a walker, a
 * timer and four rides into a MetaRewardedController. A test awards a ride and then starts the
 * timer itself, since these are two separate calls. The last test stands apart and checks how
 * RewardPickUpRePositioner deals out the pickups.
 */
using Wheelhouse.Content.People;
using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Tests.Game;

public sealed class RideOnTests : WorldTest
{
    /// <summary>
    /// Differs from every ride's speed, so a speed left over from a ride cannot pass for walking.
    /// </summary>
    private const float OnFoot = 4;

    private static readonly AnimatorController Walking = AnimatorController.Of(new AnimationClip("Walk", 1));
    private static readonly AnimatorController Rolling = AnimatorController.Of(new AnimationClip("Roll", 1));

    private readonly WalkerController walker = Spawn(new WalkerController());
    /// <summary>
    /// The fill runs from 1 down to 0, so the image also shows how much of the ride is left.
    /// </summary>
    private readonly MetaRewardTimer timer = Spawn(new MetaRewardTimer { FillerImg = Spawn(new Image()), initFill = 1, targetFill = 0 });
    private readonly MetaRewardedController rides;

    public RideOnTests()
    {
        var person = Scene.Add(Person.Create(Look.HeroBoy, Walking)).Get<Animator>();
        rides = Spawn(new MetaRewardedController
        {
            PlayerThirdPersonController = walker,
            MetaRewardTimer = timer,
            PlayerAnimatorController = person,
            GyroScooterIK = person.Owner.Add(new GenericIks { ikActive = false }),
            rewardIconImg = Spawn(new Image()),
            TransVFX = [new SceneObject("Puff")],
            WalkSpeed_Normal = OnFoot,
            AnimatorController_NormalWalk = Walking,
            SkateShoes = Ride("Skates", 6),
            SkateBoard = Ride("Board", 7),
            GyroScooter = Ride("Scooter", 5, new LimbTargets(leftFootIK: new SceneObject("Foot"))),
            GyroScooterH = Ride("Handle scooter", 5.5f, new LimbTargets(leftHandIK: new SceneObject("Grip"))),
        });
        // Lets the spawned components start before a ride is awarded.
        Host.RunFrame();
    }

    [Fact]
    public void A_ride_lasts_its_time_and_then_the_walker_walks_again_with_the_ride_put_away()
    {
        var scooter = rides.GyroScooterH;
        rides.AwardGyroScooterHandle();
        timer.StartAwardTimer(2);
        Host.Run(1);
        // Halfway through the two seconds walking and sprinting both go at the ride's 5.5, the
        // limb targets are on because this scooter has a grip, and its pickup button is hidden.
        Assert.Equal((5.5f, 5.5f, true, false), (walker.freeSpeed.sprintSpeed, walker.freeSpeed.walkSpeed, rides.GyroScooterIK.ikActive, scooter.RewardedAdBtn.IsActive));
        Assert.Equal(0.5f, timer.FillerImg.FillAmount, 0.05f);

        // Brings the total to 2.1 seconds, just past the end of the ride.
        Host.Run(1.1f);

        Assert.Null(rides.Riding);
        Assert.Equal((OnFoot, OnFoot, OnFoot), (walker.freeSpeed.walkSpeed, walker.freeSpeed.runningSpeed, walker.freeSpeed.sprintSpeed));
        Assert.Equal((false, false, true), (scooter.VehicleObjects[0].IsActive, rides.GyroScooterIK.ikActive, scooter.RewardedAdBtn.IsActive));
        Assert.Same(Walking, rides.PlayerAnimatorController.Controller);
    }

    [Fact]
    public void A_ride_taken_during_another_replaces_it_and_puts_the_first_away()
    {
        var (scooter, board) = (rides.GyroScooter, rides.SkateBoard);
        rides.AwardGyroScooter();
        timer.StartAwardTimer(10);
        Host.Run(1);

        rides.AwardSkateBoard();
        timer.StartAwardTimer(10);
        // By now 10.5 seconds have passed since the first ride began, so its own ten would be
        // over. The board is still ridden because the second start gave a full ten seconds anew.
        Host.Run(9.5f);

        Assert.Same(board, rides.Riding);
        Assert.Equal((false, true, false), (scooter.VehicleObjects[0].IsActive, scooter.RewardedAdBtn.IsActive, rides.GyroScooterIK.ikActive));
        Assert.Equal((true, false, 7f), (board.VehicleObjects[0].IsActive, board.RewardedAdBtn.IsActive, walker.freeSpeed.runningSpeed));
        // The board has no limb targets, so the foot target of the scooter must not linger.
        Assert.Null(rides.GyroScooterIK.Limbs.leftFootIK);
    }

    /// <summary>
    /// The stored number is the pickup that last had the best spot. The next one follows, so 0
    /// gives 1, and 3 wraps round to 0. An index out of range such as 9 also starts again at 0,
    /// where a plain remainder of 10 by 4 would give 2.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 0)]
    [InlineData(9, 0)]
    public void The_pickups_take_turns_at_the_best_spot_and_the_rest_share_out_the_others(int? stored, int primary)
    {
        // A null case stores nothing and so covers the very first visit.
        if (stored is { } last)
        {
            Preferences.SetInt("PrimaryRewardedMeta", last);
        }

        var picks = Enumerable.Range(0, 4).Select(i => new SceneObject($"Pick {i}")).ToList();
        var best = new Pose(new Vector3(0, 0, 50));
        var others = Enumerable.Range(1, 3).Select(i => new Pose(new Vector3(i * 10, 0, 0))).ToList();
        Spawn(new RewardPickUpRePositioner { AllRewardedPicks = picks, PrimaryPositions = [best], SecondaryPositions = others });

        Host.RunFrame();

        Assert.Equal(primary, Preferences.GetInt("PrimaryRewardedMeta"));
        Assert.Equal(best.Position, picks[primary].Position);
        // Both sides are sorted because it does not matter which pickup gets which spot, only that
        // 10, 20 and 30 are each used once.
        Assert.Equal(
            others.Select(spot => spot.Position.X).Order(), picks.Where((_, i) => i != primary).Select(pick => pick.Position.X).Order());
    }

    /// <summary>
    /// Makes a ride whose parts start switched off, so finding them active proves that the award
    /// showed them.
    /// </summary>
    private static MetaVehicle Ride(string name, float speed, LimbTargets? limbs = null)
    {
        var pick = Scene.Add(new SceneObject($"{name} pickup"));
        var parts = Scene.Add(new SceneObject(name));
        parts.SetActive(false);
        return new MetaVehicle(pick, new Sprite(1, 1, _ => { }), speed, Rolling, [parts], limbs);
    }
}
