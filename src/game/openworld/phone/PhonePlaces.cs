namespace Wheelhouse.Game.OpenWorld;

/// <summary>The codes of the places that the phone goes to.</summary>
public static class PhonePlaces
{
    public const string AirBalloon = "ab";
    public const string Home = "home";
    public const string Airport = "a";
    public const string Beach = "b";
    public const string Helicopter = "h";
    public const string Train = "t";
    public const string PumpCar = "p";
    public const string SkyWheel = "s";
    public const string RacingTrack = "r";
}
