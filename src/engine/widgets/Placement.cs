namespace Wheelhouse.Engine;

/// <summary>Where an object of a canvas has ended up. Its local points count from its bottom left corner.</summary>
/// <param name="Clip">The part of the screen that it may show in.</param>
/// <param name="Opacity">Its own times its ancestors'.</param>
public readonly record struct Placement(SceneObject Item, Vector2 Size, Matrix3x2 ToScreen, Rect Clip, float Opacity)
{
    public Rect Local => Rect.OfSize(Size);

    public Rect ScreenRect => Local.Transformed(ToScreen);

    public Vector2 ScreenCentre => Vector2.Transform(Size / 2, ToScreen);

    /// <summary>Works it out from the object's ancestors as they stand now, showing or not.</summary>
    public static Placement Of(SceneObject item)
    {
        if (item.Find<WorldCanvas>() is { } sign)
        {
            return sign.Root;
        }

        var screen = new Placement(item, Canvas.Size, Matrix3x2.CreateScale(Canvas.Scale), Rect.OfSize(Screen.Size), 1);
        return item.Find<Canvas>() is not null ? screen : (item.Parent is null ? screen : Of(item.Parent)).Place(item);
    }

    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(-1);

    public bool Contains(Vector2 screenPoint) => Clip.Contains(screenPoint) && Local.Contains(ToLocal(screenPoint));

    internal void CollectTree(List<Placement> into)
    {
        into.Add(this);
        for (var i = 0; i < Item.Children.Count; i++)
        {
            var child = Item.Children[i];
            if (child.IsActive && child.Find<Canvas>() is null && Place(child) is { Opacity: > 0 } placed)
            {
                placed.CollectTree(into);
            }
        }
    }

    private Placement Place(SceneObject child)
    {
        var widget = child.Find<Widget>() ?? Widget.Filling;
        var anchors = new Rect(Size * widget.AnchorMin, Size * widget.AnchorMax);
        var size = Vector2.Max(anchors.Size + widget.Size, Vector2.Zero);
        var across = child.LocalRotation * Vector3.UnitX * child.LocalScale.X;
        var up = child.LocalRotation * Vector3.UnitY * child.LocalScale.Y;
        var pivot = anchors.At(widget.Pivot) + widget.Offset + child.LocalPosition.AsVector2();
        var toParent = new Matrix3x2(across.X, across.Y, up.X, up.Y, pivot.X, pivot.Y);
        var toScreen = Matrix3x2.CreateTranslation(-size * widget.Pivot) * toParent * ToScreen;
        var clip = widget.Clips ? Clip.Intersection(Rect.OfSize(size).Transformed(toScreen)) : Clip;
        return new Placement(child, size, toScreen, clip, Opacity * widget.Opacity);
    }
}
