using Wheelhouse.Kits.PathMover;

namespace Wheelhouse.Content.People;

/// <summary>Templates of people, about 1.75 m tall and facing +z.</summary>
public static class Person
{
    private static readonly Dictionary<(Look, bool Detailed), Lazy<Skin>> Skins = [];

    /// <summary>An object with an animator, over a child "Model".</summary>
    public static SceneObject Create(Look look, AnimatorController controller)
    {
        var person = new SceneObject("Person");
        person.Add(new Animator(controller) { Avatar = new Avatar(person.AddChild(Model(look))) });
        return person;
    }

    /// <summary>Someone who keeps to one of the <see cref="Moves"/>: a driver, a rider, a bystander.</summary>
    public static SceneObject Doing(Look look, AnimationClip move) => Create(look, AnimatorController.Of(move));

    /// <summary>
    /// One of the townsfolk with a waypoint mover, which stays disabled unless it is given a path here. Disabling
    /// their animator knocks them down.
    /// </summary>
    public static SceneObject Pedestrian(Look look, WaypointPath? path = null, PathEnd atEnd = PathEnd.Stop)
    {
        var person = Create(look, Controllers.Townsfolk);
        var mover = person.Add(
            new WaypointMover { Path = path, AtEnd = atEnd, Speed = Moves.StrollSpeed, Enabled = path is not null });
        person.Add(new Footwork { Animator = person.Get<Animator>(), Mover = mover });
        person.Add(new Ragdoll { Animator = person.Get<Animator>() });
        return person;
    }

    /// <summary>
    /// A thrown rider: bodies from the start, jointed in whatever pose they are given before the next step.
    /// </summary>
    public static SceneObject Limp(Look look)
    {
        var person = Doing(look, Moves.Fall);
        person.Add(new Ragdoll { Animator = person.Get<Animator>() }).Animator.Enabled = false;
        return person;
    }

    /// <summary>
    /// A skeleton and its skin, with nothing to move them. An <see cref="Avatar"/> of it can be swapped in.
    /// </summary>
    public static SceneObject Model(Look look)
    {
        var model = new SceneObject("Model");
        model.Add(new SkinnedMeshRenderer(Skeleton.AddTo(model).Bones)
        {
            Skin = SkinOf(look, detailed: true),
            FarSkin = SkinOf(look, detailed: false),
            FarDistance = 28,
            CullDistance = 140,
            Reach = 1.05f,
        });
        return model;
    }

    private static Lazy<Skin> SkinOf(Look look, bool detailed)
    {
        if (!Skins.TryGetValue((look, detailed), out var skin))
        {
            Skins[(look, detailed)] = skin = new Lazy<Skin>(() => new BodyModel(look, detailed).Build());
        }

        return skin;
    }
}
