/*
 * Lines people up in a studio to show their looks, gaits, seated poses, ride-ons and falls. Small
 * helpers return templates, functions that build a person when called, and Row passes them to
 * LineUp, which spaces them, turns them and fits the camera to the row. Poses made through Held
 * are frozen, whereas ride-on and knocked-down people go on moving until the picture is taken.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.People;
using Wheelhouse.Content.Town;

namespace Wheelhouse.Playtest;

internal sealed class PeopleExhibits : IExhibitSource
{
    private const float Spacing = 1.05f;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Row(
            "person-heroes", yaw: 20, [.. new[] { Look.HeroBoy, Look.HeroGirl, Look.Worker(2), Look.Biker }.Select(Standing)]),
        Row("person-citizens", yaw: 10, [.. Enumerable.Range(0, 8).Select(seed => Standing(Look.Citizen(seed)))]),
        Row("person-citizens-behind", yaw: 140, [.. Enumerable.Range(8, 8).Select(seed => Standing(Look.Citizen(seed)))]),
        Row("person-walk", yaw: 80, Cycle(Look.Citizen(3), Moves.Stroll)),
        Row("person-run", yaw: 80, Cycle(Look.HeroBoy, Moves.Run)),
        Row("person-sprint", yaw: 80, Cycle(Look.HeroGirl, Moves.Sprint)),
        Row("person-moves", yaw: 40, [
            .. new[] { Moves.Jump, Moves.Leap, Moves.Fall, Moves.Wave, Moves.LaunchDrone }
                .Select(move => Held(Look.HeroBoy, move, 0.8f))]),
        Row("person-seated", yaw: 50, height: SeatHeight, people: [
            Seated(Look.Citizen(3), Moves.Sit, Chair), Seated(Look.Worker(4), Moves.Drive, Chair),
            Seated(Look.Biker, Moves.Ride, Stool)]),
        Row("person-ride-ons", yaw: 40, [
            Riding(Controllers.SkateShoes, skates: true), Riding(Controllers.Skateboard, RideOnModels.Skateboard),
            Riding(Controllers.GyroScooter, RideOnModels.Scooter)]),
        // People lying down take more room than people standing, and are seen from higher up.
        Row("person-knocked-down", yaw: 20, seconds: 3, height: 0.6f, spacing: 1.8f, eyeHeight: 3.5f,
            people: [Tripped(-25), Tripped(-40), Tripped(35)]),
    ];

    private static Template Standing(Look look) => Held(look, Moves.Idle, 0);

    /// <summary>
    /// Six copies of one person at 0, 1/6 and so on to 5/6 of the gait. Progress 1 is left out
    /// because in a repeating gait it would show the first pose again.
    /// </summary>
    private static Template[] Cycle(Look look, AnimationClip gait) =>
        [.. Enumerable.Range(0, 6).Select(i => Held(look, gait, i / 6f))];

    private static Template Held(Look look, AnimationClip move, float progress) => () =>
    {
        var person = Person.Doing(look, move);
        // Play jumps to the given share of the move, and a speed of 0 then holds it there, however
        // many seconds the scene runs.
        person.Get<Animator>().Play(move.Name, progress);
        person.Get<Animator>().Speed = 0;
        return person;
    };

    /// <summary>Metres from the floor to the top of a bench's seat, where a seated person's root goes.</summary>
    private const float SeatHeight = 0.5f;

    /// <summary>
    /// The seat is 0.1 thick and centred 0.05 below SeatHeight, so its top is exactly at 0.5; the
    /// base fills the 0.4 beneath it.
    /// </summary>
    private static Model Chair { get; } = new(chair =>
    {
        chair.Body.Box(new Vector3(0, SeatHeight - 0.05f, 0), new Vector3(0.55f, 0.1f, 0.5f), Palette.Wood);
        chair.Body.Box(new Vector3(0, SeatHeight + 0.3f, -0.27f), new Vector3(0.55f, 0.6f, 0.06f), Palette.Wood);
        chair.Body.Box(new Vector3(0, (SeatHeight - 0.1f) / 2, 0), new Vector3(0.45f, SeatHeight - 0.1f, 0.4f),
            Palette.Charcoal);
    });

    /// <summary>
    /// Centred at half of SeatHeight, so it reaches from the floor to 0.5, like the chair, but is
    /// narrow enough to sit astride.
    /// </summary>
    private static Model Stool { get; } = new(stool =>
        stool.Body.Box(Vector3.Up * SeatHeight / 2, new Vector3(0.3f, SeatHeight, 0.6f), Palette.Wood));

    // Each sits on what the pose is for, so that nobody sits on the air.
    private static Template Seated(Look look, AnimationClip move, Model seat) => () =>
    {
        var person = Held(look, move, 0)();
        // The seat hangs SeatHeight below the person's root. The row must therefore be raised by
        // the same SeatHeight, as person-seated does, for the seat to rest on the floor.
        person.AddChild(seat.ToObject("Seat")).LocalPosition = new Vector3(0, -SeatHeight, 0.05f);
        return person;
    };

    // Each stands on the ride-on that its moves are for, as in the town.
    private static Template Riding(AnimatorController ride, Mesh? board = null, bool skates = false) => () =>
    {
        var person = Person.Create(Look.HeroGirl, ride);
        // Full input makes the controller play its moving pose rather than its standing one.
        person.Get<Animator>().SetFloat("InputMagnitude", 1);
        if (board is not null)
        {
            person.AddChild("Ride-on").Add(new MeshRenderer { Mesh = board });
        }

        // Looks for the bones under each child that has a skinned mesh, and fits a skate to both
        // feet of each. Without skates the list is empty and the loop does nothing.
        var feet = skates ? person.Children.Where(child => child.Find<SkinnedMeshRenderer>() is not null) : [];
        foreach (var foot in feet.SelectMany(model => new[] { HumanBone.LeftFoot, HumanBone.RightFoot }
            .Select(bone => model.Descendant(bone.ToString()))))
        {
            // The foot bone sits at the ankle, so the skate is lowered by the ankle's height and
            // the skate's own to come under the sole.
            foot.AddChild("Skate", Vector3.Down * (Skeleton.AnkleHeight + RideOnMoves.SkatesHeight))
                .Add(new MeshRenderer { Mesh = RideOnModels.Skate });
        }

        return person;
    };

    /// <summary>
    /// A limp body with its hips tilted, which topples during the 3 seconds its row allows. The
    /// different pitches make the three fall differently.
    /// </summary>
    private static Template Tripped(float pitch) => () =>
    {
        var person = Person.Limp(Look.Biker);
        person.Get<Animator>().Bone(HumanBone.Hips).Turn(pitch);
        return person;
    };

    private static Exhibit Row(
        string name, float yaw, Template[] people, float height = 0, float seconds = 0.5f, float spacing = Spacing,
        float eyeHeight = 1.7f) =>
        Exhibit.OfScene(name, () => LineUp(people, yaw, height, spacing, eyeHeight), seconds);

    private static SceneObject LineUp(Template[] people, float yaw, float height, float spacing, float eyeHeight)
    {
        var scene = Studio.Floor();
        // A box 1 thick centred at -0.5 has its top at 0, level with the floor, which gives
        // falling bodies something to land on.
        scene.AddChild("Ground").Add(new BoxCollider { Center = Vector3.Down / 2, Size = new Vector3(50, 1, 50) });
        foreach (var (index, person) in people.Index())
        {
            // Centres the row on 0: four people at 1.05 apart stand at -1.575, -0.525, 0.525 and
            // 1.575.
            var x = (index - (people.Length - 1) / 2f) * spacing;
            // The camera looks along positive Z, so 180 turns a person to face it and yaw turns
            // them away from there.
            scene.AddChild(person()).Pose = new Pose(new Vector3(x, height, 0), 180 - yaw);
        }

        // The camera backs off with the length of the row, 9.66 for eight people at the usual
        // spacing, but comes no nearer than 4.5 for short rows.
        var distance = Math.Max(people.Length * spacing * 1.15f, 4.5f);
        // An eye above 2 means people lying down, so the view drops to 0.3 instead of about waist
        // height.
        var target = Vector3.Up * (eyeHeight > 2 ? 0.3f : 0.95f);
        scene.AddChild(Studio.View(new Vector3(0, eyeHeight, -distance), target, fieldOfView: 30));
        scene.AddChild(Studio.Sun(-30));
        return scene;
    }
}
