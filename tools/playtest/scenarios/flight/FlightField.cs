using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Vehicles;
using Wheelhouse.Game.Vehicles;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The airfield, with the light aeroplane at the south end of the runway, its canvas and its camera.</summary>
internal static class FlightField
{
    public static RefactoredFlightController Open(Play play, int body = 0)
    {
        play.LaunchScene(Airfield.Build);
        var (plane, controls) = Aeroplanes.LightPlane(body);
        var start = Airfield.RunwayStart;
        Scene.Add(plane, start.Position + Vector3.Up * 0.05f, start.Rotation);
        controls.Canvas.SetActive(true);
        Scene.Add(Aeroplanes.FollowCamera(plane).Owner);
        play.Run(1);
        return plane.Get<RefactoredFlightController>();
    }
}
