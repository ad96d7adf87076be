using Wheelhouse.Content.Art;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Content.Screens;

/// <summary>Builders of what several of the menu's pages have.</summary>
public static class MenuPieces
{
    /// <summary>Gives the click sound to a button whose action has none of its own.</summary>
    public static Button Taps(this Button button)
    {
        button.Clicked += () => SoundManager.Instance?.PlayButtonTapSound();
        return button;
    }

    extension(SceneObject parent)
    {
        /// <summary>A hidden dialog with a "Close" button.</summary>
        public Dialog AddPage(string name, string title, float width, float height, Color color, Action close)
        {
            var page = parent.AddDialog(name, title, width, height, color);
            page.AddCloseButton(close).Taps();
            return page;
        }

        public void AddPlayButton(Action clicked) => parent
            .AddButton("Play", Icons.Play, "PLAY", Widget.At(Anchor.BottomRight, -36, 36, 340, 120), Theme.Primary, clicked, Key.Enter)
            .Taps().Owner.Add(new Lively { Throb = 0.025f, ThrobsPerSecond = 0.8f });

        /// <summary>Light that turns slowly behind a prize.</summary>
        public void AddRays(float side, float y = 0) => parent
            .AddImage("Rays", Shapes.Sunburst, Widget.Centred(0, y, side, side), Color.White.WithAlpha(0.55f)).Owner
            .Add(new Lively { Spin = 14 });
    }
}
