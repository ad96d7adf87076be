using Wheelhouse.Content.Maps;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>Small scenes in which the AI drivers show what they do, with nobody at the wheel.</summary>
internal sealed class DriverDemos : IScenarioSource
{
    private const int CircuitLaps = 3;

    public IEnumerable<Scenario> Scenarios => [new("demo-ai-circuit", AiCircuit)];

    private static void AiCircuit(Play play)
    {
        play.LaunchScene(() =>
        {
            var scene = new SceneObject("AI circuit");
            scene.AddChild(AiCircuitScene.Map.Build());
            scene.AddChild(WaypointContainer.Lay("Racing line", AiCircuitScene.Lap.Divided(10).Points.SkipLast(1).ToList()));
            return scene;
        });
        var drivers = AiCircuitScene.PlaceCars(Scene.FindNamed("Racing line")!);
        var view = Scene.Add(ChaseCamera.Build("Chase Camera", lens => new ChaseCamera { Camera = lens }).Owner);
        view.Get<ChaseCamera>().PlayerCar = drivers[0].Car;
        play.Run(1);
        play.Shot("grid");
        var started = Clock.Time;
        var shots = 0;
        play.RunUntil(() =>
        {
            if (drivers.Min(driver => driver.Laps) >= 1 && shots++ == 0)
            {
                play.Shot("first-lap");
            }

            return drivers.All(driver => driver.Laps >= CircuitLaps);
        }, within: 400, what: "all four cars to finish three laps");
        Console.WriteLine($"  {CircuitLaps} laps in {Clock.Time - started:0} s, backing out {drivers.Sum(d => d.TimesStuck)} times");
        play.Shot("finish");
    }
}
