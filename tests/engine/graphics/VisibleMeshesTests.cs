/*
 * Checks which renderers VisibleMeshes gathers for a camera, and in what order. A test places
 * cards in front of a camera at the origin looking along +Z, calls Gather, then reads Solid,
 * SeeThrough or ShadowCasters. Passing a sunlit frustum asks for shadow casters as well.
 * Screen.Quality sets how far ordinary things are drawn, so tests that depend on distance set it
 * first.
 */
namespace Wheelhouse.Tests.Engine;

public class VisibleMeshesTests : WorldTest
{
    private const int ShortLayer = 7;
    private const int HiddenLayer = 8;

    private readonly VisibleMeshes visible = new();
    private readonly Camera camera;

    public VisibleMeshesTests() => camera = Scene.Add(new SceneObject("Camera")).Add(new Camera());

    /// <summary>
    /// The first two cases differ only in quality. A card is 2 wide, so one centred at 10.5 still
    /// reaches in to 9.5 and is seen, while one at 13 begins at 12, outside the view. On ShortLayer
    /// the limit of 50 falls between 40 and 60.
    /// </summary>
    [Theory]
    [InlineData(QualityLevel.High, 0, 300, 0, true)]
    [InlineData(QualityLevel.Low, 0, 300, 0, false)]
    [InlineData(QualityLevel.High, 0, -10, 0, false)]
    [InlineData(QualityLevel.High, 10.5f, 10, 0, true)]
    [InlineData(QualityLevel.High, 13, 10, 0, false)]
    [InlineData(QualityLevel.High, 0, 40, ShortLayer, true)]
    [InlineData(QualityLevel.High, 0, 60, ShortLayer, false)]
    [InlineData(QualityLevel.High, 0, 10, HiddenLayer, false)]
    public void Only_what_the_camera_can_see_is_drawn(QualityLevel quality, float x, float z, int layer, bool drawn)
    {
        Screen.Quality = quality;
        camera.LayerCullDistances[ShortLayer] = 50;
        camera.VisibleLayers = LayerMask.AllBut(HiddenLayer);
        Card(z, x: x).Owner.Layer = layer;

        Gather();

        Assert.Equal(drawn ? 1 : 0, visible.Solid.Count);
    }

    [Theory]
    [InlineData(0, 2000, true)]
    [InlineData(0, -300, false)]
    [InlineData(900, 300, false)]
    public void What_is_seen_from_afar_is_drawn_past_the_haze_but_not_out_of_sight(float x, float z, bool drawn)
    {
        Screen.Quality = QualityLevel.Low;
        Card(z, Material.Default with { IsSeenFromAfar = true }, x);
        // An ordinary card in the same place must never be counted: at low quality 300 is already
        // too far for it. A count of 1 therefore belongs to the card seen from afar.
        Card(z, x: x);

        Gather();

        Assert.Equal(drawn ? 1 : 0, visible.Solid.Count);
    }

    [Fact]
    public void Climbing_lengthens_the_view_and_far_things_use_their_simple_mesh()
    {
        Screen.Quality = QualityLevel.Low;
        // At low quality a card 300 away is not drawn from the ground, so seeing one at 400 proves
        // that height extends the range.
        camera.Owner.Position = Vector3.Up * 100;
        var card = Card(400);
        card.FarMesh = Square();

        Gather();

        Assert.Same(card.FarMesh, Assert.Single(visible.Solid).Mesh);
    }

    [Fact]
    public void Solids_run_near_to_far_and_see_through_things_far_to_near_after_the_marks()
    {
        // The cards are added in an order that differs from both expected lists, so sorting has to
        // produce them. The mark is nearest and added last, yet must come first, as smoke has to
        // be blended over it.
        var (far, near) = (Card(30), Card(10));
        var (nearSmoke, farSmoke) = (Card(10, Material.Translucent), Card(30, Material.Translucent));
        var mark = Card(5, Material.Translucent with { IsDecal = true });

        Gather();

        Assert.Equal([near, far], visible.Solid.Select(item => item.Renderer));
        Assert.Equal([mark, farSmoke, nearSmoke], visible.SeeThrough.Select(item => item.Renderer));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_land_comes_after_a_road_on_it_even_where_the_road_dips_below_it(float hill)
    {
        camera.Owner.Position = Vector3.Up * 2;
        var land = new TerrainData(40, 5);
        land.Heights[2, 6] = hill;
        Scene.Add(new SceneObject("Land") { LocalPosition = new Vector3(-20, -0.2f, 0) }).Add(new Terrain { Data = land });
        var road = new Mesh();
        // The road lies at -0.3 and the land at -0.2, so the road is 0.1 lower. The order can't
        // come from height or from the land's nearest point, which the hill changes.
        road.AddQuad(Corner(-4, 1), Corner(-4, 30), Corner(4, 30), Corner(4, 1));
        var street = Scene.Add(new SceneObject("Road")).Add(new MeshRenderer { Mesh = road });

        Gather();

        // Makes sure the land was gathered at all. With the road alone the next check would pass
        // without proving anything.
        Assert.True(visible.Solid.Count > 1);
        Assert.Same(street, visible.Solid[0].Renderer);

        static Vertex Corner(float x, float z) => new(new Vector3(x, -0.3f, z), Vector3.Up, default, Color.White);
    }

    [Fact]
    public void A_solid_behind_the_camera_still_casts_its_shadow()
    {
        var behind = Card(-10);
        Card(10, Material.Translucent);

        // The scale matrix stands in for the sun's view: 50 units from the origin map to 1, so
        // both cards lie inside. Only the solid one may cast, although the camera can't see it.
        Gather(sunlit: new Frustum(Matrix4x4.CreateScale(1 / 50f)));

        Assert.Same(behind, Assert.Single(visible.ShadowCasters).Renderer);
    }

    [Theory]
    [InlineData(10, 1, true)]
    [InlineData(40, 1, false)]
    [InlineData(40, 3, true)]
    public void Small_things_stop_casting_shadows_further_off_than_big_ones(float z, float scale, bool casts)
    {
        Card(z).Owner.LocalScale = new Vector3(scale);

        // This box reaches 100 units, so a card at 40 is dropped for its size and distance, not
        // for lying outside.
        Gather(sunlit: new Frustum(Matrix4x4.CreateScale(1 / 100f)));

        Assert.Equal(casts ? 1 : 0, visible.ShadowCasters.Count);
    }

    [Fact]
    public void A_camera_with_a_texture_leaves_the_window_alone_and_may_switch_off_once_drawn()
    {
        var mirror = Scene.Add(new SceneObject("Mirror")).Add(new Camera { Target = new Texture(4, 4) });
        var pictures = 0;
        // Switching the camera off inside its own Rendered event must be allowed and take effect
        // by the next frame; otherwise the second frame would count another picture.
        mirror.Rendered += () => (pictures, mirror.Enabled) = (pictures + 1, false);
        Assert.Same(camera, Camera.Main);

        World.Current.RunFrame(0.02f);
        World.Current.RunFrame(0.02f);

        Assert.Equal(1, pictures);
    }

    /// <summary>
    /// The square is 2 by 2 and faces -Z, towards a camera at the origin looking forward.
    /// </summary>
    private static Mesh Square()
    {
        var mesh = new Mesh();
        mesh.AddQuad(Corner(-1, -1), Corner(-1, 1), Corner(1, 1), Corner(1, -1));
        return mesh;

        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.Forward, default, Color.White);
    }

    private static MeshRenderer Card(float z, Material? material = null, float x = 0) =>
        Scene.Add(new SceneObject("Card") { LocalPosition = new Vector3(x, 0, z) })
            .Add(new MeshRenderer { Mesh = Square(), Material = material ?? Material.Default });

    private void Gather(Frustum? sunlit = null) => visible.Gather(new CameraView(camera, 16f / 9), sunlit);
}
