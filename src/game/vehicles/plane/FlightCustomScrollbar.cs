namespace Wheelhouse.Game.Vehicles;

/// <summary>A scroll bar that also says when it is taken hold of and let go, by the pointer or by its keys.</summary>
public sealed class FlightCustomScrollbar : ScrollBar
{
    public List<Action> OnPointerUpEvent { get; } = [];

    public List<Action> OnPointerDownEvent { get; } = [];

    protected override void OnPressedChanged()
    {
        base.OnPressedChanged();
        foreach (var listener in IsPressed ? OnPointerDownEvent : OnPointerUpEvent)
        {
            listener();
        }
    }
}
