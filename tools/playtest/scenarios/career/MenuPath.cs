namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The clicks that lead from the main menu into a mode.</summary>
internal static class MenuPath
{
    public static void ToCareer(Play play)
    {
        play.ClickWhenReady("Play");
        play.ClickWhenReady("Career");
        play.ClickWhenReady("Start");
    }
}
