namespace Wheelhouse.Game.Shell;

public static class SceneChange
{
    /// <summary>
    /// The routine behind every change of scene: lift any pause, show the loading panel, wait some game seconds, load.
    /// </summary>
    public static IEnumerable<Wait> To(string sceneName, SceneObject loadingPanel, float seconds)
    {
        Clock.TimeScale = 1;
        loadingPanel.SetActive(true);
        yield return Wait.Seconds(seconds);
        Scene.Load(sceneName);
    }
}
