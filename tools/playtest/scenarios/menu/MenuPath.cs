namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The clicks that lead from the main menu into a mode.</summary>
internal static class MenuPath
{
    /// <summary>Goes through start-up if need be, and waits until the title has given way to the menu.</summary>
    public static void Open(Play play)
    {
        play.PassStartUp();
        play.RunUntil(() => play.CanClick("Play") && !play.IsShowing("Title card"), what: "the main menu");
    }

    public static void ToCareer(Play play)
    {
        Open(play);
        play.Click("Play");
        play.ClickWhenReady("Career");
        play.ClickWhenReady("Start");
    }

    public static void ToOpenWorld(Play play)
    {
        Open(play);
        play.Click("Play");
        play.ClickWhenReady("OpenWorld");
        play.ClickWhenReady("Start");
    }
}
