namespace Wheelhouse.Game.Meta;

/// <summary>Lays the ride-on pickups out anew at each visit. They take turns at the best spots.</summary>
public sealed class RewardPickUpRePositioner : Component
{
    private const string PrimaryKey = "PrimaryRewardedMeta";

    public required IReadOnlyList<SceneObject> AllRewardedPicks { get; init; }

    public required IReadOnlyList<Pose> PrimaryPositions { get; init; }

    /// <summary>At least as many as there are pickups, less one.</summary>
    public required IReadOnlyList<Pose> SecondaryPositions { get; init; }

    public int CurrentPrimary { get; private set; }

    protected override void OnFirstFrame()
    {
        var last = Preferences.GetInt(PrimaryKey, -1);
        CurrentPrimary = last >= 0 && last < AllRewardedPicks.Count - 1 ? last + 1 : 0;
        Preferences.SetInt(PrimaryKey, CurrentPrimary);
        var primary = AllRewardedPicks[CurrentPrimary];
        primary.Pose = Chance.Pick(PrimaryPositions);

        var others = AllRewardedPicks.Where(pick => pick != primary).ToArray();
        new Random(Chance.Range(0, int.MaxValue)).Shuffle(others);
        foreach (var (index, pick) in others.Index())
        {
            pick.Pose = SecondaryPositions[index];
        }
    }
}
