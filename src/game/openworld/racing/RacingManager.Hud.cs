using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Minimap;

namespace Wheelhouse.Game.OpenWorld;

// The race's look on the screen: the buttons it hides, the minimap it widens and the stopwatch.
public sealed partial class RacingManager
{
    /// <summary>False puts the race's look on: no way out of the vehicle, nor its extra buttons; true takes it off.</summary>
    private void HandleextraUi(bool status)
    {
        var ui = Hub.OwUiManager;
        ui.ExitVehicleButton.SetActive(status);

        // The camera drone waits for the race to end: its button would stand over the standings.
        ui.DroneButton?.SetActive(status);
        if (config_?.Vehicle.Find<CarComponents>() is { } components)
        {
            ui.SpecificControlls(components.VehicleSpecificControls, status);
        }

        Hub.DummyCarParent.SetActive(status);
        StartRoutine(Setminimap(config_?.Camera, widen: !status));
        if (status)
        {
            Hub.NaviagationPath.DisablePath();
        }
    }

    /// <summary>
    /// Shortly after, widens the minimap of a race camera, so that more of the track shows, with its arrow and route line
    /// drawn larger; or narrows back the view and the arrow that were widened, whatever has become of the camera since.
    /// </summary>
    private IEnumerable<Wait> Setminimap(SceneObject? camera, bool widen)
    {
        yield return Wait.Seconds(MinimapWait);
        if (widen && widened is null && camera?.FindInChildren<MinimapCamera>(includeInactive: true) is { } view)
        {
            var arrow = view.Follow?.FindAllInChildren<MinimapItem>(includeInactive: true).FirstOrDefault(item => item.TurnsWithObject);
            widened = (view, arrow);
            Widen(view, arrow, 1);
        }
        else if (!widen && widened is ({ } was, var itsArrow))
        {
            widened = null;
            Widen(was, itsArrow, -1);
        }
    }

    private void Widen(MinimapCamera view, MinimapItem? arrow, int sign)
    {
        view.FieldOfView += sign * minimapFov;
        arrow?.Size += new Vector2(sign * sizeonminimap);
        Hub.MinimapRoutes.LineWidth += sign * minimaplineWidth;
    }

    private IEnumerable<Wait> Stopwatch()
    {
        (InRace, currentTime) = (true, 0);
        while (InRace)
        {
            if (Clock.TimeScale != 0)
            {
                currentTime += Clock.DeltaTime;
                ShowTime();
            }

            yield return Wait.NextFrame;
        }

        currentTime = 0;
        ShowTime();
    }

    private void ShowTime()
    {
        timeText = StopwatchText(currentTime);
        TimerText.Text = timeText;
    }

    /// <summary>Minutes, seconds and milliseconds, as 01:05:250.</summary>
    public static string StopwatchText(float seconds)
    {
        var (minutes, whole, milliseconds) = ((int)(seconds / 60), (int)(seconds % 60), (int)(seconds % 1 * 1000));
        return $"{minutes:00}:{whole:00}:{milliseconds:D3}";
    }
}
