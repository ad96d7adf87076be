/*
 * Checks when components get their callbacks: within a frame, on destroying, on loading a scene,
 * on switching off and on, and after an exception. Witness components write their callbacks into
 * the shared diary, the tests drive the world frame by frame, and TakeDiary returns the notes as
 * one string and empties the list. Witnesses whose notes don't matter get a throwaway list
 * instead.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> diary = [];

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var witness = Spawn(new Witness("a", diary));
        witness.CallAfter(0, () =>
        {
            diary.Add("call");
            witness.Owner.Destroy();
        });
        witness.StartRoutine(NoteAfter(Wait.NextStep, "after-step"));
        witness.StartRoutine(NoteAfter(Wait.EndOfFrame, "end"));
        witness.StartRoutine(NoteAfter(Wait.NextFrame, "routine"));

        // A frame of 0.04 s holds two steps, so the routine waiting for the next step resumes
        // between them. Destroy is called in the "call" phase but takes effect at the end: the
        // witness still gets its animate and late callbacks, and its last routine finishes after
        // the draw.
        Host.World.RunFrame(0.04f, draw: () => diary.Add("draw"));

        Assert.Equal(
            "a.created a.enabled a.first a.step after-step a.step a.frame routine call a.animate a.late draw end "
            + "a.disabled a.destroyed",
            TakeDiary());
        Assert.False(witness.Exists());
    }

    [Fact]
    public void What_a_press_destroyed_between_frames_is_gone_before_the_next_step()
    {
        var witness = Spawn(new Witness("a", diary));
        // A frame of no length gets the first-frame callback out of the way without running a
        // step.
        Host.World.RunFrame(0);
        diary.Clear();

        witness.Owner.Destroy();
        Host.World.RunFrame(0.04f);

        // The frame has time for two steps, yet no "a.step" may appear.
        Assert.Equal("a.disabled a.destroyed", TakeDiary());
    }

    [Fact]
    public void A_scene_wakes_as_a_whole_in_hierarchy_order_and_replaces_all_but_the_survivors()
    {
        var survivor = Spawn(new Witness("survivor", []));
        survivor.Owner.KeepAcrossScenes();
        var leaver = Spawn(new Witness("leaver", []));
        SceneObject? foundEarly = null;
        Host.World.Catalog.Scenes["Next"] = () =>
        {
            var scene = new SceneObject("Next");
            var first = scene.AddChild("First");
            // The child's witness is added before the parent's, so the expected order can only
            // come from the hierarchy.
            first.AddChild("Child").Add(new Witness("child", diary));
            // This runs while the scene is still waking, before the witness on "Last" has been
            // created, and must find that object already.
            first.Add(new Witness("a", diary) { WhenCreated = () => foundEarly = Scene.FindNamed("Last") });
            first.Add(new Witness("off", diary) { Enabled = false });
            scene.AddChild("Hidden").SetActive(false);
            scene.FindChild("Hidden")!.Add(new Witness("hidden", diary));
            scene.AddChild("Last").Add(new Witness("z", diary));
            return scene;
        };

        Scene.Load("Next");
        Host.RunFrame();

        // A disabled component is still created but not enabled, while one on an inactive object
        // gets neither callback. The first-frame callbacks wait until the whole scene is awake.
        Assert.StartsWith("a.created a.enabled off.created child.created child.enabled z.created z.enabled a.first", TakeDiary());
        Assert.NotNull(foundEarly);
        Assert.True(survivor.IsRunning);
        Assert.False(leaver.Exists());
    }

    [Fact]
    public void Switching_off_and_on_repeats_only_the_enabled_callbacks_and_never_doubles_a_frame()
    {
        var witness = Spawn(new Witness("a", diary));
        Host.World.RunFrame(0);
        diary.Clear();

        witness.Owner.SetActive(false);
        witness.Owner.SetActive(true);
        Host.World.RunFrame(0);

        // Neither "created" nor "first" comes again, and one "a.frame" shows that the component
        // was not registered twice.
        Assert.Equal("a.disabled a.enabled a.frame a.animate a.late", TakeDiary());
    }

    [Fact]
    public void An_exception_is_logged_with_its_path_and_the_frame_goes_on()
    {
        var thrower = Spawn(new Witness("a", []) { EachFrame = () => throw new InvalidOperationException("boom") });
        thrower.Owner.SetParent(Scene.Add(new SceneObject("Garage")));
        Spawn(new Witness("b", diary));

        Host.RunFrame();

        // The path must name the parent set after spawning. Single also fails if the error is
        // logged twice.
        Assert.Matches("Garage/Witness.*boom", Assert.Single(TakeErrors()));
        Assert.Contains("b.frame", diary);
    }

    [Fact]
    public void A_copy_is_rebuilt_from_the_template_in_the_same_pose()
    {
        var original = Scene.Spawn(Crate, new Vector3(1, 2, 3), Rotation.Yaw(90));

        var copy = original.Copy();

        // Yaw 90 turns forward to +x, so both lids should be at (2, 2, 3).
        Near.Equal(original.Children[0].Position, copy.Children[0].Position);
        Assert.NotSame(original.Children[0], copy.Children[0]);

        static SceneObject Crate() => new SceneObject("Crate").AddChild("Lid", Vector3.Forward).Root;
    }

    /// <summary>
    /// An iterator runs nothing until it is started, and the note is written when the engine
    /// resumes it after the wait.
    /// </summary>
    private IEnumerable<Wait> NoteAfter(Wait wait, string note)
    {
        yield return wait;
        diary.Add(note);
    }

    private string TakeDiary()
    {
        var text = string.Join(' ', diary);
        diary.Clear();
        return text;
    }
}
