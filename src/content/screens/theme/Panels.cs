namespace Wheelhouse.Content.Screens;

/// <summary>Builders of the surfaces that other pieces sit on.</summary>
public static class Panels
{
    private const float RibbonHeight = 76;

    extension(SceneObject parent)
    {
        /// <summary>An unseen holder that fills its parent, for showing and hiding pieces together.</summary>
        public SceneObject AddGroup(string name, bool active = true)
        {
            var group = parent.AddChild(name, Widget.Fill());
            group.SetActive(active);
            return group;
        }

        /// <summary>A raised sheet that blocks what lies under it; paper unless given a colour.</summary>
        public SceneObject AddPanel(string name, Widget place, Color? color = null)
        {
            place.Blocks = true;
            return parent.AddChild(name, place).Add(new Image(Shapes.Card(color ?? Theme.Paper))).Owner;
        }

        /// <summary>
        /// A flat rounded patch: <see cref="Theme.Well"/> on paper, <see cref="Theme.Smoke"/> over the town.
        /// </summary>
        public Image AddPlate(string name, Widget place, Color color, float radius = 18) =>
            parent.AddChild(name, place).Add(Shapes.Rounded(color, radius));

        public Image AddImage(string name, Sprite? sprite, Widget place, Color? color = null) =>
            parent.AddChild(name, place).Add(new Image(sprite) { Color = color ?? Color.White });

        /// <summary>Darkens and blocks everything under it.</summary>
        public SceneObject AddDimmer(string name)
        {
            var dimmer = parent.AddImage(name, null, Widget.Fill(), Theme.Dimmer).Owner;
            dimmer.Widget.Blocks = true;
            dimmer.Add(new PopIn { FromScale = 1, Seconds = 0.2f });
            return dimmer;
        }

        /// <summary>
        /// An opaque sky over the whole window, for loading and other pages. The town is not drawn under it.
        /// </summary>
        public SceneObject AddBackdrop(string name)
        {
            var backdrop = parent.AddImage(name, null, Widget.Fill(), Color.Hex(0x2B7FF0));
            backdrop.BottomColor = Color.Hex(0x86DCFF);
            backdrop.Owner.Widget.Blocks = true;
            return backdrop.Owner;
        }

        /// <summary>
        /// A hidden dialog: a dimmer, and a card that pops in below the banner with its title on a ribbon. The ribbon
        /// takes the card's top 50 units; a card up to 580 high fits.
        /// </summary>
        public Dialog AddDialog(string name, string title, float width, float height, Color? ribbonColor = null)
        {
            var root = parent.AddDimmer(name);
            root.SetActive(false);
            var card = root.AddPanel("Card", Widget.Centred(0, -24, width, height));
            card.Add(new PopIn());
            var ribbonWidth = Math.Min(width - 140, Math.Max(300, title.Length * 26 + 90));
            var ribbonPlace = Widget.At(Anchor.Top, 0, RibbonHeight * 0.45f, ribbonWidth, RibbonHeight);
            var ribbon = card.AddImage("Ribbon", Shapes.Slab(ribbonColor ?? Theme.Secondary), ribbonPlace).Owner;
            return new Dialog(root, card, ribbon.AddTitle("Title", title, Widget.Fill(22, 4, 22, 12), size: 38));
        }

        /// <summary>Lines up its children, which need only <see cref="Widget.Sized"/>, from left to right.</summary>
        public SceneObject AddRow(string name, Widget place, float spacing = 20, Vector2? alignment = null) =>
            parent.AddChild(name, place)
                .Add(new StackLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Centre }).Owner;

        public SceneObject AddColumn(string name, Widget place, float spacing = 14, Vector2? alignment = null) =>
            parent.AddChild(name, place)
                .Add(new StackLayout { Vertical = true, Spacing = spacing, Alignment = alignment ?? Anchor.Centre }).Owner;

        /// <summary>A scrolling column with a bar at its right. Add the rows to what it returns.</summary>
        public SceneObject AddScrollList(string name, Widget place, float spacing = 10)
        {
            var list = parent.AddChild(name, place);
            var window = list.AddChild("Window", Widget.Fill(0, 0, 26, 0));
            var rows = window.AddChild("Rows", Widget.Across(Anchor.Top, 0, 0));
            rows.Widget.Pivot = Anchor.Top;
            rows.Add(new StackLayout { Vertical = true, Spacing = spacing, Alignment = Anchor.Top, FitsContent = true });

            var barPlace = Widget.At(Anchor.Right, 0, 0, 16, 0);
            (barPlace.AnchorMin, barPlace.AnchorMax) = (Anchor.BottomRight, Anchor.TopRight);
            var track = list.AddPlate("Bar", barPlace, Theme.Well).Owner;
            var handle = track.AddPlate("Handle", Widget.Fill(), Theme.Secondary).Owner.Widget;
            var bar = track.Add(new ScrollBar { Vertical = true, Handle = handle, Value = 1 });
            window.Add(new ScrollArea { Content = rows.Widget, Bar = bar });
            return rows;
        }
    }
}
