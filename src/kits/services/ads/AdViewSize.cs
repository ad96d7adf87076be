namespace Wheelhouse.Kits.Services;

public enum AdViewSize
{
    Banner,
    MediumRectangle,
    FullBanner,
    Leaderboard,

    /// <summary>As wide as its place on the screen allows.</summary>
    Adaptive,
}
