/*
 * Adds small notes above the shared joystick and the pick-and-drop button, telling what they do on
 * one vehicle. Each Explain method lays out a plate through Note and fills it with rows of key
 * caps and text. Note gives the vehicle a hidden canvas and a ShowWhile component, which tests in
 * each late frame whether the note applies and its control is running.
 */
using Wheelhouse.Game.Career;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>Notes beside the shared tool controls that say what they do on the player's vehicle.</summary>
public static class ToolHints
{
    private const float RowHeight = 36;

    /// <param name="shownWhile">For a machine that is not the player's vehicle: when its note applies.</param>
    public static void ExplainStick(
        SceneObject vehicle, string aim, string sideways, string forwards, Func<bool>? shownWhile = null)
    {
        // Three rows of 36 plus 16 make 124, which leaves 8 above the first row and 8 below the
        // last.
        var overTheStick = Widget.At(Anchor.BottomLeft, 20, 262, 262, RowHeight * 3 + 16);
        var plate = Note(vehicle, overTheStick, () => GameplayUIController.Instance?.joystick, shownWhile);
        plate.AddTitle("Aim", aim, RowPlace(0), size: 20, color: Theme.Gold);
        AddRow(plate, 1, sideways, Key.A, Key.D);
        AddRow(plate, 2, forwards, Key.W, Key.S);
    }

    /// <param name="onTheLeft">The button has been moved to its left-hand place.</param>
    public static void ExplainButton(
        SceneObject vehicle, string action, Func<bool>? shownWhile = null, bool onTheLeft = false)
    {
        var overTheButton = onTheLeft
            ? Widget.At(Anchor.BottomLeft, 30, 206, 190, RowHeight + 16)
            : Widget.At(Anchor.BottomRight, -30, 206, 190, RowHeight + 16);
        var note = Note(vehicle, overTheButton, () => ReferenceManager.Instance?.pickDropBttn, shownWhile);
        AddRow(note, 0, action, Key.E);
    }

    private static SceneObject Note(SceneObject vehicle, Widget place, Func<Control?> control, Func<bool>? shownWhile)
    {
        // By default a note belongs to the player's current vehicle. While there is no GameManager
        // the comparison is with null, so the note stays hidden.
        var applies = shownWhile ?? (() => GameManager.Instance?.player == vehicle);
        var canvas = vehicle.AddChild(Theme.NewCanvas("Tool hint", PlayLayers.Controls));
        canvas.SetActive(false);
        // Placed on the vehicle and not on the canvas, because the canvas is what gets switched
        // off and could not switch itself back on. The control is looked up at every test, so it
        // may appear later or be missing, and then the note hides.
        vehicle.Add(new ShowWhile
        {
            Item = canvas,
            Condition = () => applies() && control() is { IsRunning: true },
        });
        return canvas.AddPlate("Note", place, Theme.Smoke).Owner;
    }

    private static Widget RowPlace(int index) => Widget.Across(Anchor.Top, -8 - index * RowHeight, RowHeight, margin: 14);

    private static void AddRow(SceneObject plate, int index, string text, params Key[] keys)
    {
        const float KeyPitch = 30;
        var row = plate.AddChild("Row", RowPlace(index));
        foreach (var (i, key) in keys.Index())
        {
            row.AddKeyCap(key, Anchor.Left).Widget.Offset = new Vector2(i * KeyPitch, 0);
        }

        // The text starts after the caps: two keys give 2 * 30 + 6 = 66.
        row.AddTitle("Does", text, Widget.Fill(keys.Length * KeyPitch + 6, 0, 0, 0), size: 21, Anchor.Left);
    }
}
