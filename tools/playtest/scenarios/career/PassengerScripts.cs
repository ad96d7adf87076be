/*
 * Drives the passenger levels stop by stop and checks that fares get on and off. Ride serves all
 * of these levels and reads from the level's job whether a fare boards at the start and what each
 * stop is for. One stretch is driven per stop, so the job's triggers and the route's stretches
 * have to be in the same order.
 */
using Wheelhouse.Game.Career;

namespace Wheelhouse.Playtest.Scenarios;

/// <summary>The levels with a taxi, a tuk-tuk or a bus: a drive to each stop, and a look at who gets on and off.</summary>
internal sealed class PassengerScripts : ILevelScripts
{
    /// <summary>Seconds from arriving at a stop to the fares walking, and on to the moment they appear in their seats.</summary>
    private const float ToWalking = 2.2f;
    /// <summary>
    /// Counted from the arrival, like the one above, so the wait after the walking picture is the
    /// difference: 4.3 - 2.2 = 2.1 seconds.
    /// </summary>
    private const float ToSeated = 4.3f;

    public IEnumerable<(int, Action<CareerRun>)> Scripts => [(2, Ride), (7, Ride), (11, Ride), (21, Ride), (24, Ride)];

    private static PassengerPickDropLevel Job => CareerRun.Level.Get<PassengerPickDropLevel>();

    internal static void Ride(CareerRun run)
    {
        var play = run.Play;
        if (Job.firstTask == FirstTask.pickPassengerOnSpawn)
        {
            play.Shot("boarding");
            play.RunUntil(() => Job.Aboard.Count == 1 && Job.Aboard[0].IsActive, within: 10, "the fare to sit in the taxi");
            play.Expect(Job.Aboard[0].IsWithin(Driver.Car.Owner), "the fare to ride in the taxi");
        }

        foreach (var (index, stop) in Job.triggers.Index())
        {
            var settings = stop.Get<PassengerPickDropTrigger>();
            // Taken before the drive, so that the checks below compare against the number aboard
            // on the way to this stop.
            var aboard = Job.Aboard.Count;
            run.Drive();
            // The job counts stops from zero, while the message counts from one.
            play.Expect(Job.numOfCurrentTrigger == index, $"stop {index + 1} to be the one reached");
            if (settings.IfPick)
            {
                play.Run(ToWalking);
                play.Shot("walking");
                play.Run(ToSeated - ToWalking);
                play.Shot("boarded");
                play.Expect(Job.Aboard.Count > aboard, $"someone to board at stop {index + 1}");
                play.Expect(Job.Aboard.All(fare => fare.IsWithin(Driver.Car.Owner)), "the fares to ride in the vehicle");
            }
            else
            {
                play.Run(1.4f);
                play.Shot("getting-off");
                play.Expect(Job.Aboard.Count < aboard, $"someone to get off at stop {index + 1}");
                play.Run(1.5f);
                play.Shot("walking-away");
            }
        }

        // Only a level that has this component ends with a take-off, which counts once the plane
        // is over two metres above its parent object.
        if (CareerRun.Level.Find<PlayPlaneAnimation>() is { } departure)
        {
            var airliner = departure.aeroplane.Children[0];
            play.RunUntil(() => airliner.Position.Y > departure.aeroplane.Position.Y + 2, within: 8, "the plane to take off");
            play.Shot("plane-leaving");
        }
    }
}
