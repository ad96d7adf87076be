using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Scenes;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content;

/// <summary>The game's scenes, in build order, and the resources that its rules load by path.</summary>
public static class GameCatalog
{
    public static Catalog Build()
    {
        var catalog = new Catalog();
        catalog.Scenes[SceneNames.Splash] = FirstScene.Build;
        catalog.Scenes[SceneNames.MainMenu] = MainMenuScene.Build;
        catalog.Scenes[SceneNames.Gameplay] = GameplayScene.Build;
        catalog.Scenes[SceneNames.OpenWorld] = OpenWorldScene.Build;
        catalog.Scenes[SceneNames.MetaGame] = MetaGameScene.Build;
        Career.AddTo(catalog);
        IslandMissions.AddTo(catalog);
        return catalog;
    }
}
