/*
 * Lays each map's baked minimap texture on a canvas as a centred 700 by 700 image over a backdrop.
 */
using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Screens;

namespace Wheelhouse.Playtest.Exhibits;

/// <summary>The whole of each map's minimap picture, as it was baked.</summary>
internal sealed class MinimapExhibits : IExhibitSource
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Picture("minimap-island", () => Island.Map),
        Picture("minimap-city", () => City.Map),
    ];

    /// <summary>
    /// Takes a function rather than a map, so that Island.Map and City.Map are read when the scene
    /// is built, not when the exhibits are listed.
    /// </summary>
    private static Exhibit Picture(string name, Func<Map> map) => Exhibit.OfScene(name, () =>
    {
        var scene = new SceneObject(name);
        var page = scene.AddChild(Theme.NewCanvas("Page")).AddBackdrop("Backdrop");
        page.AddImage("Picture", new Sprite(MinimapBaker.Picture(map()).Texture), Widget.Centred(0, 0, 700, 700));
        return scene;
    }, seconds: 0.1f);
}
