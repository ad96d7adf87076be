namespace Wheelhouse.Content.Screens;

/// <summary>Round buttons for the rides, each holding its key down in <see cref="VirtualInput"/> while pressed.</summary>
public static class RideButtons
{
    extension(SceneObject parent)
    {
        /// <summary>A round button with its key on a cap.</summary>
        public HoldButton AddKeyButton(string name, Sprite icon, Widget place, Color color, Key key) =>
            parent.AddControl(name, new HoldButton { Keys = [key], VirtualKey = key }, place, color, icon, round: true);

        /// <summary>A dark plate behind a group of buttons, titled along its top.</summary>
        public SceneObject AddBackPlate(string title, Widget place)
        {
            var plate = parent.AddPlate(title + " plate", place, Theme.Smoke).Owner;
            plate.AddTitle(title, title, Widget.Across(Anchor.Top, -8, 30), size: 22, color: Theme.Gold);
            return plate;
        }
    }
}
