/*
 * Builds the career scene from a DrivingRig and adds what only career play needs: a boost button,
 * restart and home buttons, an exit dialog, the skins page and a level counter. The rig must be
 * complete first, since each later step reads its controls, panels or interface. GameManager
 * receives an empty "Level" object as the parent for the level that it runs.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Content.Levels;
using Wheelhouse.Content.Screens;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Scenes;

/// <summary>The scene in which career levels are played. Each level brings its own map.</summary>
public static class GameplayScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject(SceneNames.Gameplay);
        var rig = new DrivingRig(scene);
        rig.Controls.Canvas.Add(new CareerNosButton { Controls = rig.Controls.Buttons });
        // Hides the HUD while the cinematic bars show. The watcher sits on the interface's object
        // and not on the HUD, so hiding the HUD does not switch off the watcher too.
        rig.Interface.Owner.Add(new ShowWhile { Item = rig.Hud, Condition = () => !rig.Overlays.Bars.IsActive });
        AddPauseButtons(scene, rig);
        AddSkins(scene, rig);

        // The pill sits 58 below the top margin, which clears the coin pill's height of 48 by 10.
        // Its text is empty until the WhenShown below fills it from the current level.
        var levelNumber = rig.Hud.AddPill("Level", Icons.Flag, "", Widget.At(Anchor.TopLeft, Theme.Margin, -Theme.Margin - 58, 180, 44));
        scene.AddChild("Game").Add(new GameManager
        {
            CurrentMode = GameMode.Career,
            NumberOfTotalLevels = Career.LevelCount,
            VehicleTemplates = PlayerVehicles.Templates,
            instantiatedLevelParent = scene.AddChild("Level"),
        }).Owner.Add(new WhenShown(() => levelNumber.Text = $"Level {PrefsManager.CurrentLevel}"));
        return scene;
    }

    private static void AddSkins(SceneObject scene, DrivingRig rig)
    {
        // The skins page needs the rig's wheel, dial and needle images so that a skin can be
        // applied to the controls on screen.
        var skins = SkinsPage.AddTo(scene, rig.Pages);
        skins.vekoSteeringImage = rig.Controls.Wheel;
        skins.vekoSpeedoMeterImage = rig.Controls.Dial;
        skins.vekoSpeedoNeedleImage = rig.Controls.Needle;
        skins.offer = SkinOfferPage.AddTo(scene, rig.Results);
    }

    private static void AddPauseButtons(SceneObject scene, DrivingRig rig)
    {
        var (ui, pause, settings) = (rig.Interface, rig.Settings.PauseButtons, rig.Settings.SettingsButtons);
        // The interface's methods can be passed directly here, without lambdas, because the rig's
        // constructor has already set Interface.
        pause.AddButton("Restart", Icons.Replay, "Restart", SettingsPanel.FootButton, Theme.Secondary, ui.OnLevelFailReplayClicked, Key.R);
        pause.AddButton("Home", Icons.Home, "Home", SettingsPanel.FootButton, Theme.Secondary, ui.OnHomeClicked, Key.H);

        // One layer above the pause canvas, so that the question covers the settings panel whose
        // Quit button opens it. Escape stays and Enter leaves.
        var exit = scene.AddChild(Theme.NewCanvas("Exit", PlayLayers.Pause + 1)).AddDialog("Exit", "Leave the game?", 560, 280, Theme.Danger);
        exit.Card.AddText("Note", "Your progress is saved.", Widget.Across(Anchor.Top, -76, 40, margin: 30));
        var answers = exit.Card.AddRow("Answers", ResultScreens.FootPlace);
        answers.AddButton("Stay", "Stay", SettingsPanel.FootButton, Theme.Primary, () => exit.Root.SetActive(false), Key.Escape);
        answers.AddButton("Leave", "Leave", SettingsPanel.FootButton, Theme.Danger, ui.OnExitYesClicked, Key.Enter);
        settings.AddIconButton("Privacy", Icons.Shield, Widget.Sized(80, 72), Theme.Secondary, ui.OnPrivacyPolicyClicked);
        settings.AddIconButton("RateUs", Icons.Star, Widget.Sized(80, 72), Theme.Secondary, ui.OnRateUsClicked);
        settings.AddButton("Quit", Icons.Door, "Quit", SettingsPanel.FootButton, Theme.Danger, () => exit.Root.SetActive(true));
    }
}
