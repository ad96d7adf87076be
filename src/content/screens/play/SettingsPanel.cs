/*
 * Builds one dialog that serves both as the settings page and as the pause panel. The three rows
 * of choices are common to both uses, while two foot rows share the same place and each sets the
 * dialog's title when it is switched on. AddTo makes the tabs and switches without click actions
 * and hands them, with their marks, to a SettingsManager. Both foot rows start hidden, so one has
 * to be switched on for the panel to have a way out.
 */
using Wheelhouse.Content.Art;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>The panel of settings, which with other buttons along its foot is also the pause panel.</summary>
/// <param name="Root">What the scene's interface shows and hides.</param>
/// <param name="PauseButtons">A row that a scene adds its ways out to, after "Resume".</param>
/// <param name="SettingsButtons">A row that a scene adds its pages to, after "Done".</param>
public sealed record SettingsPanel(SceneObject Root, SceneObject PauseButtons, SceneObject SettingsButtons)
{
    /// <summary>
    /// Each row's plate is 82 high, which leaves 10 between rows. The third ends at 72 + 2 * 92 +
    /// 82 = 338, clear of the foot row, which starts at 384 in a panel of 500.
    /// </summary>
    private const float RowPitch = 92;

    /// <summary>
    /// Three of these with the row's spacing of 26 take 700 of the 740 units in FootWidth; a fourth
    /// would not fit.
    /// </summary>
    public static Widget FootButton => Widget.Sized(216, 72);

    /// <summary>Canvas units across the panel's foot, inside its margins.</summary>
    public const float FootWidth = Width - 2 * FootMargin;

    private const float Width = 800;
    private const float FootMargin = 30;

    /// <summary>Adds the panel, hidden, and the scene's <see cref="SettingsManager"/>.</summary>
    public static SettingsPanel AddTo(SceneObject scene, Action close)
    {
        var canvas = scene.AddChild(Theme.NewCanvas("Settings", PlayLayers.Pause));
        var dialog = canvas.AddDialog("Pause and settings", "Settings", Width, 500);
        var graphics = AddRow(dialog.Card, "Graphics", 0);
        var steering = AddRow(dialog.Card, "Steering", 1);
        var sound = AddRow(dialog.Card, "Sound", 2);
        // The order matters: the manager's buttons are picked from this array by index below, so a
        // tab moved or inserted here must be matched there.
        Choice[] tabs =
        [
            Tab(graphics, "Low"), Tab(graphics, "Medium"), Tab(graphics, "High"),
            Tab(steering, "Arrows", Icons.Right), Tab(steering, "Wheel", Icons.Wheel), Tab(steering, "Tilt", Icons.Tilt),
        ];
        var music = Switch(sound, "Music", Icons.Music);
        var effects = Switch(sound, "Effects", Icons.Speaker);
        var pause = AddFoot(dialog, "Pause buttons", "Paused", "Resume", Icons.Play, close);
        var settings = AddFoot(dialog, "Settings buttons", "Settings", "Done", Icons.Tick, close);
        // The manager sits on the canvas and not under the dialog's root, so hiding the panel does
        // not switch the manager off.
        canvas.Add(new SettingsManager
        {
            pauseRelatedBttns = pause,
            settingsRelatedBttns = settings,
            ChosenMarks = tabs.ToDictionary(tab => tab.Button, tab => tab.Mark),
            lowBttn = tabs[0].Button,
            medBttn = tabs[1].Button,
            hiBttn = tabs[2].Button,
            arrowBttn = tabs[3].Button,
            wheelBttn = tabs[4].Button,
            gyroBttn = tabs[5].Button,
            musicBttn = music.Button,
            musicCheckboxTick = music.Mark,
            sfxBttn = effects.Button,
            sfxCheckboxTick = effects.Mark,
        });
        return new SettingsPanel(dialog.Root, pause, settings);
    }

    /// <summary>
    /// Returns the inner row for the choices, not the plate. Its left inset of 160 clears the
    /// heading, which ends at 152.
    /// </summary>
    private static SceneObject AddRow(SceneObject card, string heading, int index)
    {
        var plate = card.AddPlate(heading, Widget.Across(Anchor.Top, -72 - index * RowPitch, 82, margin: 30), Theme.Well).Owner;
        plate.AddText("Heading", heading, Widget.At(Anchor.Left, 22, 0, 130, 40), alignment: Anchor.Left);
        return plate.AddRow("Choices", Widget.Fill(160, 0, 14, 0), spacing: 14);
    }

    /// <summary>
    /// Three tabs of 178 with two gaps of 14 take 562 of the 566 units in the row, so a wider tab
    /// or a fourth one would overflow.
    /// </summary>
    private static Choice Tab(SceneObject row, string name, Sprite? icon = null) =>
        row.AddTab(name, name, Widget.Sized(178, 60), icon: icon);

    /// <summary>
    /// Two switches of 274 and one gap also come to 562. Inside each, the name ends at 152 and the
    /// toggle starts at 158.
    /// </summary>
    private static Choice Switch(SceneObject row, string name, Sprite icon)
    {
        var group = row.AddChild($"{name} switch", Widget.Sized(274, 60));
        group.AddImage("Icon", icon, Widget.At(Anchor.Left, 4, 0, 46, 46));
        group.AddText("Name", name, Widget.At(Anchor.Left, 56, 0, 96, 36), alignment: Anchor.Left);
        return group.AddToggle(name, Widget.At(Anchor.Right, -12, 0, 104, 48));
    }

    private static SceneObject AddFoot(Dialog dialog, string name, string title, string closeText, Sprite icon, Action close)
    {
        var foot = dialog.Card.AddRow(name, Widget.Across(Anchor.Bottom, 44, 72, margin: FootMargin), spacing: 26);
        foot.AddButton(closeText, icon, closeText, FootButton, Theme.Primary, close, Key.Escape, Key.Enter);
        // The dialog has a single title for both uses, so whichever foot row was switched on last
        // decides what it says.
        foot.Add(new WhenShown(() => dialog.Title.Text = title));
        foot.SetActive(false);
        return foot;
    }
}
