/*
 * Exercises buttons, a hold button, a joystick, a slider and a scroll area by setting pointer and
 * key states in the test world and running frames. The controls' callbacks add strings to heard,
 * which the tests compare in order, so a missing or extra event shows as well as a wrong one. The
 * last test measures allocated bytes instead.
 */
namespace Wheelhouse.Tests.Engine;

public sealed class ControlTests : WorldTest
{
    /// <summary>
    /// Runs before the base constructor and anew for each test case, so Spawn cannot lean on what
    /// that constructor sets up.
    /// </summary>
    private readonly SceneObject screen = Spawn(new Canvas()).Owner;
    private readonly List<string> heard = [];

    /// <summary>
    /// The centre lies 20 + 32 = 52 canvas units in from the top and right edges. The expected
    /// numbers scale that by the smaller of width / 1280 and height / 720: 2560 x 1080 gives 1.5,
    /// so 78 pixels, and 1024 x 768 gives 0.8, so 41.6.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1228, 668)]
    [InlineData(2560, 1080, 2482, 1002)]
    [InlineData(1024, 768, 982.4f, 726.4f)]
    public void A_corner_button_keeps_to_its_corner_in_any_window(int width, int height, float x, float y)
    {
        Screen.Size = new Vector2(width, height);
        var button = AddButton("pause", Widget.At(Anchor.TopRight, -20, -20, 64, 64));
        Assert.True(Vector2.Distance(new Vector2(x, y), button.Placement.ScreenCentre) < 0.01f);
        Host.Click(new Vector2(x, y));
        // One unit beyond the half width of 32, so this click must miss.
        Host.Click(new Vector2(x - 33 * Canvas.Scale, y));
        Assert.Equal(["pause"], heard);
    }

    [Fact]
    public void A_panel_on_a_higher_canvas_keeps_pointer_and_keys_from_what_lies_under_it()
    {
        var panel = Spawn(new Canvas(sortOrder: 1)).Owner.AddChild("Panel", Widget.Fill());
        panel.Widget.Blocks = true;
        var button = AddButton("under", Widget.Sized(100, 100), Key.P);
        Host.Click(Screen.Size / 2);
        Host.Tap(Key.P);
        Assert.False(button.IsReachable);
        Assert.Empty(heard);

        panel.SetActive(false);
        Host.Click(Screen.Size / 2);
        Host.Tap(Key.P);
        Assert.Equal(["under", "under"], heard);
    }

    [Fact]
    public void Escape_reaches_only_the_top_button_and_not_one_that_it_reveals()
    {
        AddButton("low", Widget.Centred(-200, 0, 50, 50), Key.Escape);
        var top = AddButton("top", Widget.Centred(0, 0, 50, 50), Key.Escape);
        var revealed = AddButton("revealed", Widget.Centred(200, 0, 50, 50), Key.Escape);
        revealed.Owner.SetActive(false);
        top.Clicked += () => revealed.Owner.SetActive(true);
        // The key stays down for three frames while the revealed button is already showing, so a
        // held key must not count as a new press.
        Host.Hold(Key.Escape);
        Host.RunFrames(3);
        Assert.Equal(["top"], heard);
    }

    [Fact]
    public void A_pause_button_on_a_higher_canvas_hears_escape_only_once_what_is_open_has_closed()
    {
        var pause = Spawn(new Canvas(sortOrder: 1)).Owner.AddChild("pause", Widget.At(Anchor.TopRight, -20, -20, 64, 64))
            .Add(new Button(() => heard.Add("pause")) { Keys = [Key.Escape], EscapeLast = true });
        // Takes the first Escape from the lower canvas because EscapeLast makes pause give way,
        // then hides itself and leaves the second to pause.
        var close = AddButton("close", Widget.Sized(50, 50), Key.Escape);
        close.Clicked += () => close.Owner.SetActive(false);
        Host.Tap(Key.Escape);
        Host.Tap(Key.Escape);
        Assert.Equal(["close", "pause"], heard);
        Assert.True(pause.IsReachable);
    }

    [Theory]
    [InlineData("hidden", true)]
    [InlineData("hidden", false)]
    [InlineData("covered", true)]
    [InlineData("covered", false)]
    [InlineData("unfocused", true)]
    [InlineData("unfocused", false)]
    public void A_held_pedal_lets_go_when_it_is_cut_off(string how, bool byKey)
    {
        var pedal = screen.AddChild("Gas", Widget.Sized(100, 100))
            .Add(new HoldButton { Keys = [Key.W, Key.Up], VirtualButton = "Gas" });
        pedal.Released += () => heard.Add("released");
        Host.World.Devices.Pointer = Screen.Size / 2;
        Host.World.Devices.SetPointerButton(!byKey);
        Host.Hold(Key.Up, byKey);
        Host.RunFrames(2);
        Assert.True(VirtualInput.IsHeld("Gas"));

        // These three lines run in each case, but only the one that matches how cuts the pedal
        // off; the input itself stays held.
        pedal.Owner.SetActive(how != "hidden");
        screen.AddChild("Panel", Widget.Fill()).Widget.Blocks = how == "covered";
        Host.World.SetFocus(how != "unfocused");
        Host.RunFrames(2);
        Assert.False(VirtualInput.IsHeld("Gas"));
        Assert.Equal(["released"], heard);
    }

    /// <summary>
    /// The drag is 500 long, far outside the stick, so only its direction counts: 300 / 500 = 0.6
    /// and -400 / 500 = -0.8. The pointer is still down when the stick is hidden.
    /// </summary>
    [Fact]
    public void A_stick_follows_the_pointer_within_its_circle_and_springs_back()
    {
        var stick = screen.AddChild("Stick", Widget.Sized(200, 200)).Add(new Joystick { VirtualAxes = ("Across", "Along") });
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, -400));
        Assert.Equal(0.6f, VirtualInput.Axis("Across"), 0.001f);
        Assert.Equal(-0.8f, VirtualInput.Axis("Along"), 0.001f);
        stick.Owner.SetActive(false);
        Assert.Equal(0, VirtualInput.Axis("Across"));
    }

    /// <summary>
    /// The press at the middle gives 5, the drag past the end stops at 10, and -3 is raised to 0.
    /// </summary>
    [Fact]
    public void A_slider_reports_changes_from_the_pointer_and_from_code()
    {
        var slider = screen.AddChild("Volume", Widget.Sized(200, 40)).Add(new Slider { Max = 10, WholeNumbers = true });
        slider.Changed += value => heard.Add($"{value}");
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(900, 0));
        slider.Value = -3;
        Assert.Equal(["5", "10", "0"], heard);
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_instead_of_clicking_and_clipped_rows_cannot_be_reached()
    {
        var window = screen.AddChild("Window", Widget.Sized(200, 100));
        var rows =
            window.AddChild("Rows", new Widget { AnchorMin = Anchor.Top, AnchorMax = Anchor.Top, Pivot = Anchor.Top });
        rows.Add(new StackLayout { Vertical = true, Alignment = Anchor.Top, FitsContent = true });
        window.Add(new ScrollArea { Content = rows.Widget });
        var buttons = "ab".Select(name => rows.AddChild($"{name}", Widget.Sized(200, 100))
            .Add(new Button(() => heard.Add($"{name}")))).ToList();
        Host.RunFrame();
        Assert.Equal([true, false], buttons.Select(button => button.IsReachable));

        // Two rows of 100 in a window of 100 leave 100 to scroll, so a drag of 300 stops at b. Its
        // release must not click.
        Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(0, 300));
        Host.World.Devices.SetPointerButton(false);
        Host.RunFrame();
        Host.Click(Screen.Size / 2);
        Assert.Equal(["b"], heard);
    }

    [Fact]
    public void A_warm_frame_of_routing_and_painting_allocates_nothing()
    {
        var list = new DrawList();
        var pedal = screen.AddChild("Gas", Widget.Sized(100, 100));
        pedal.Add(new HoldButton { Keys = [Key.W] });
        pedal.Add(new Image(Sprite.FromSvg("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>""", border: 2)));
        pedal.Add(new Label("Go <b>on</b>") { Edge = new TextEdge(Color.Black, 0.1f) });
        screen.AddChild("Stick", Widget.Centred(300, 0, 100, 100)).Add(new Joystick { VerticalKeys = KeyAxis.Forwards });
        Spawn(new Canvas());
        Host.Hold(Key.W);
        // One delegate for all frames: converting the method group inside the loop would allocate
        // each time.
        Action paint = list.PaintScreen;
        var before = 0L;
        for (var frame = 0; frame < 20; frame++)
        {
            // Frames 0 to 9 warm up; frames 10 to 19 must add no bytes on this thread.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            Host.World.RunFrame(0.016f, paint);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private Button AddButton(string name, Widget place, params Key[] keys) =>
        screen.AddChild(name, place).Add(new Button(() => heard.Add(name)) { Keys = keys });

    /// <summary>
    /// Gives press and move a frame each, and leaves the button down, so a caller that wants a
    /// release does it itself.
    /// </summary>
    private void Drag(Vector2 from, Vector2 to)
    {
        Host.World.Devices.Pointer = from;
        Host.World.Devices.SetPointerButton(true);
        Host.RunFrame();
        Host.World.Devices.Pointer = to;
        Host.RunFrame();
    }
}
