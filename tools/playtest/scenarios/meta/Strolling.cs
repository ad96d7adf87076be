using Wheelhouse.Game.Meta;
using Wheelhouse.Game.Shell;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Getting into the town from a won level, and about it on foot, as a player does.</summary>
internal static class Strolling
{
    public static MetaRewardedController Rides => MetaRewardedController.Required;

    public static SceneObject Walker => Rides.PlayerThirdPersonController.Owner;

    public static WalkerController Motor => Rides.PlayerThirdPersonController;

    public static SceneObject Camera => Scene.Find<WalkerCamera>()!.Owner;

    public static RoomButtonScript Pad(string name) =>
        Scene.Roots.SelectMany(root => root.FindAllInChildren<RoomButtonScript>(includeInactive: true)).Single(pad => pad.prefName == name);

    /// <summary>Wins the level that is loaded, doubles its coins for an ad, and takes the result screen's way to the town.</summary>
    public static void FromResults(CareerRun run, int level)
    {
        var play = run.Play;
        CareerScenarios.Win(run, level);
        var coins = PrefsManager.PlayerCoins;
        play.ClickWhenReady("DoubleCoins");
        play.WatchAd();
        play.ExpectEqual(int.CreateSaturating(coins * 2L), PrefsManager.PlayerCoins);
        play.Shot("result");
        run.Leave("Town");
        play.RunUntil(() => Scene.Name == SceneNames.MetaGame && MetaUI.Instance is not null, within: 10, "the town");
        play.RunUntil(() => !play.IsShowing("Town loading") && Motor.isGrounded, within: 10, "the walker to stand");
        play.Run(1);
    }

    /// <summary>Heads for a point with the stick, round the fountain if it stands in the way.</summary>
    public static void WalkTo(Play play, Func<Vector3> target, float within = 0.6f, float seconds = 40, Func<bool>? until = null)
    {
        if (AroundTheFountain(Walker.Position.Flat, target().Flat) is { } aside)
        {
            Roaming.WalkTo(play, Walker, Camera, () => aside, within: 1.5f, seconds: seconds, until: until);
        }

        if (until?.Invoke() != true)
        {
            Roaming.WalkTo(play, Walker, Camera, target, within, seconds: seconds, until: until);
        }
    }

    /// <summary>Walks through some points on the ground, which keep the walker clear of pads and rides.</summary>
    public static void Via(Play play, params (float X, float Z)[] points)
    {
        foreach (var (x, z) in points)
        {
            WalkTo(play, () => new Vector3(x, 0, z), within: 1);
        }
    }

    /// <summary>Walks a few metres off a pad, towards the fountain.</summary>
    public static void StepOff(Play play, RoomButtonScript pad)
    {
        var off = pad.Owner.Position + (Vector3.Zero - pad.Owner.Position).Flat.Normalized * 4;
        WalkTo(play, () => off, within: 0.8f);
        play.Run(0.3f);
    }

    /// <summary>A point beside the fountain, when the way from one point to another would run into it.</summary>
    private static Vector3? AroundTheFountain(Vector3 from, Vector3 to)
    {
        const float Clearance = 6;
        const float Aside = 8.5f;
        var line = to - from;
        var along = Math.Clamp(Vector3.Dot(-from, line) / Math.Max(line.LengthSquared(), 0.01f), 0, 1);
        var nearest = from + line * along;
        if (nearest.Length() > Clearance)
        {
            return null;
        }

        var side = nearest.Length() > 0.5f ? nearest : new Vector3(-line.Z, 0, line.X);
        return side.Normalized * Aside;
    }
}
