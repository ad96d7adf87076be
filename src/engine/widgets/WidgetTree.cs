namespace Wheelhouse.Engine;

/// <summary>Shorthand for building and reading trees of widgets.</summary>
public static class WidgetTree
{
    extension(SceneObject item)
    {
        public Widget Widget => item.Get<Widget>();

        /// <summary>Adds a child with that rectangle: <c>panel.AddChild("Tick", Widget.Sized(40, 40))</c>.</summary>
        public SceneObject AddChild(string name, Widget place)
        {
            var child = new SceneObject(name);
            child.Add(place);
            return item.AddChild(child);
        }
    }
}
