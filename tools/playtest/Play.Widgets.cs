namespace Wheelhouse.Playtest;

// Reading and working the screen as a player does. A widget goes by its object's name, or by several names along its
// path where one is not enough: "Settings/Close" is a Close anywhere below a Settings.
internal sealed partial class Play
{
    /// <summary>Canvas units by which neighbours may touch.</summary>
    private const float OverlapAllowed = 1.5f;

    private static int showingBefore;

    /// <summary>Every text that can be read now, from the bottom one to the top one.</summary>
    public List<string> Texts => [.. Uncovered().SelectMany(LabelsOn).Select(label => label.Text)];

    /// <summary>The controls that the player could work now.</summary>
    public List<Control> ReachableControls =>
        [.. Showing().Select(shown => shown.Item.Find<Control>()).OfType<Control>().Where(control => control.IsReachable)];

    /// <summary>Active on a canvas, though perhaps under a panel.</summary>
    public bool IsShowing(string widget) => ShowingAs(widget).Any();

    public bool CanClick(string control) => PointOn(control) is not null;

    public string TextOf(string label) =>
        ShowingAs(label).LastOrDefault()?.FindInChildren<Label>()?.Text
            ?? throw new PlayFailedException($"no text {label} is showing");

    /// <summary>Clicks a control through the pointer, and fails if it is hidden, covered or switched off.</summary>
    public void Click(string control) => Click(RequirePointOn(control));

    /// <summary>Waits until a control can be reached and has stopped moving, and clicks it.</summary>
    public void ClickWhenReady(string control, float within = 15)
    {
        Vector2? before = null;
        RunUntil(
            () => before == (before = PointOn(control)) && before is not null, within, $"{control} to be ready for a click");
        Click(control);
    }

    /// <summary>Puts the pointer down on a control and moves it by that many canvas units. It stays down.</summary>
    public void Grab(string control, Vector2 drag = default)
    {
        World.Devices.Pointer = RequirePointOn(control);
        RunFrame();
        World.Devices.SetPointerButton(true);
        RunFrame();
        World.Devices.Pointer += drag * Canvas.Scale;
        RunFrame();
    }

    public void LetGo()
    {
        World.Devices.SetPointerButton(false);
        RunFrame();
    }

    /// <summary>Fails if the uncovered texts and controls overlap one another or leave the screen.</summary>
    public void ExpectTidyScreen()
    {
        var pieces = Uncovered().SelectMany(PiecesOf).ToList();
        var screen = Rect.OfSize(Screen.Size);
        List<string> faults =
        [
            .. pieces.Where(piece => !screen.Contains(piece.Area)).Select(piece => $"{piece.Item.Path} leaves the screen"),
            .. from a in pieces.Index()
               from b in pieces.Skip(a.Index + 1)
               where a.Item.Area.Overlaps(b.Area) && ControlOf(b.Item) is var control && !a.Item.Item.IsWithin(control)
                   && !control.IsWithin(a.Item.Item)
               select $"{a.Item.Item.Path} overlaps {b.Item.Path}",
        ];
        Expect(
            faults.Count == 0, $"a tidy screen at {Screen.Size.X}x{Screen.Size.Y}, but {string.Join("; ", faults.Distinct())}");

        static SceneObject ControlOf(SceneObject item) =>
            item.FindInParents<Control>() is { } control && !IsSurface(control) ? control.Owner : item;
    }

    private static List<Placement> Showing()
    {
        // Sized as last time, as it is asked for nearly every frame and the screen seldom changes much.
        var showing = new List<Placement>(showingBefore);
        Canvas.Collect(showing);
        showingBefore = showing.Count;
        return showing;
    }

    private static IEnumerable<Placement> Uncovered() =>
        Showing().Where(shown => shown.Item.Find<Label>() is not null || shown.Item.Find<Control>() is not null)
            .Where(shown => !ControlRouter.IsUnderPanel(shown.Item));

    private static IEnumerable<Label> LabelsOn(Placement shown) =>
        shown.Item.Components.OfType<Label>().Where(label => label.IsRunning && label.Text != "" && label.Color.A > 0);

    /// <summary>A control that others are meant to lie on.</summary>
    private static bool IsSurface(Control control) =>
        control is DragArea or ScrollArea || control.Placement.ScreenRect.Grown(1).Contains(Rect.OfSize(Screen.Size));

    private static IEnumerable<(SceneObject Item, Rect Area)> PiecesOf(Placement shown)
    {
        var areas = LabelsOn(shown).Select(label => label.ScreenBounds);
        if (shown.Item.Find<Control>() is { IsRunning: true } control && !IsSurface(control))
        {
            areas = areas.Append(shown.ScreenRect);
        }

        var clip = shown.Clip == Rect.OfSize(Screen.Size) ? Rect.Everywhere : shown.Clip;
        return areas.Select(area => area.Intersection(clip).Grown(-OverlapAllowed * Canvas.Scale))
            .Where(area => !area.IsEmpty).Select(area => (shown.Item, area));
    }

    private static IEnumerable<SceneObject> ShowingAs(string path)
    {
        var names = path.Split('/');
        return Showing().Select(shown => shown.Item)
            .Where(item => item.Name == names[^1] && HasAncestors(item.Parent, names[..^1]));

        static bool HasAncestors(SceneObject? item, string[] names) =>
            names.Length == 0 || (item is not null && HasAncestors(item.Parent, item.Name == names[^1] ? names[..^1] : names));
    }

    private static Vector2? PointOn(string control) =>
        ShowingAs(control).Select(item => item.Find<Control>()?.ReachablePoint).LastOrDefault(point => point is not null);

    private static Vector2 RequirePointOn(string control) =>
        PointOn(control)
            ?? throw new PlayFailedException($"cannot reach {control}: " + ShowingAs(control).LastOrDefault() switch
            {
                null => "it is not showing",
                var item when item.Find<Control>() is not { Interactable: true } => "it does not take the pointer",
                var item => $"it is under {ControlRouter.HitAt(Placement.Of(item).ScreenCentre)?.Path ?? "the edge"}",
            });
}
