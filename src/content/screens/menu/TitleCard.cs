namespace Wheelhouse.Content.Screens;

/// <summary>The menu's opening: the logo over the shaded street, which gives way to the buttons as the shade fades.</summary>
public sealed class TitleCard : Component
{
    private const float ShadeAlpha = 0.3f;

    public required Image Shade { get; init; }

    public required Widget Logo { get; init; }

    public required Widget Menu { get; init; }

    /// <returns>The panel to fade.</returns>
    public static SceneObject AddTo(SceneObject canvas, Widget menu)
    {
        var shade = canvas.AddImage("Title card", null, Widget.Fill(), Theme.Ink.WithAlpha(ShadeAlpha));
        var logo = shade.Owner.AddChild("Middle", Widget.Centred(0, 150, 800, 300));
        logo.AddImage("Logo", LoadingScreen.Logo, Widget.Fill()).Owner.Add(new PopIn { FromScale = 0.2f, Seconds = 0.7f });
        return shade.Owner.Add(new TitleCard { Shade = shade, Logo = logo.Widget, Menu = menu }).Owner;
    }

    protected override void OnLateFrame()
    {
        Logo.Opacity = Shade.Color.A / ShadeAlpha;
        Menu.Opacity = 1 - Logo.Opacity;
    }

    protected override void OnDisabled() => Menu.Opacity = 1;
}
