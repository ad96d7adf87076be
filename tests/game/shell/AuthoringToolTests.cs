/*
 * Tries scene-building tools by spawning each in a small world, triggering it through a flag or a
 * method, and inspecting the objects it changed. The grass tool acts during a frame, while the
 * ragdoll and road tools act at once when called.
 */
using Wheelhouse.Content.People;
using Wheelhouse.Game.Shell;

namespace Wheelhouse.Tests.Game;

public sealed class AuthoringToolTests : WorldTest
{
    [Fact]
    public void Grass_is_copied_layer_by_layer_and_a_missing_terrain_is_reported()
    {
        var source = Spawn(new Terrain { Data = new TerrainData(40, 5), DetailKinds = [new Mesh(), new Mesh()] });
        var target = Spawn(new Terrain { Data = new TerrainData(400, 5) });
        // The two filled cells differ, so swapped rows and columns would show. Layer 0 stays
        // empty, so a copy into the wrong layer would too.
        source.SetDetailLayer(1, new byte[,] { { 0, 3 }, { 7, 0 } });
        var tool = Spawn(new CopyGrass { sourceTerrain = source });
        Host.RunFrame();
        Assert.Equal(["Assign both source and target terrains."], TakeErrors());

        (tool.targetTerrain, tool.CopyGrassNow) = (target, true);
        Host.RunFrame();

        Assert.Equal(source.DetailKinds, target.DetailKinds);
        Assert.Equal((3, 7), (target.GetDetailLayer(1)[0, 1], target.GetDetailLayer(1)[1, 0]));
    }

    [Fact]
    public void A_ragdoll_is_stripped_from_the_children_only()
    {
        var person = Scene.Add(Person.Limp(Look.Biker));
        Host.RunFrames(3);
        var holder = Spawn(new RagdollRemover { rbDrag = 4 });
        var ownBody = holder.Owner.Add(new Body());
        person.SetParent(holder.Owner);

        holder.ChangeRBDrag();
        // The holder's own body keeps drag 0 and comes first. Distinct folds the children's bodies
        // into a single 4.
        Assert.Equal([0, 4], holder.Owner.FindAllInChildren<Body>().Select(body => body.Drag).Distinct());
        holder.RemoveMyRagdoll();

        Assert.Equal([ownBody], holder.Owner.FindAllInChildren<Body>());
        Assert.Empty(person.FindAllInChildren<Collider>());
    }

    [Fact]
    public void Road_stages_are_laid_in_a_numbered_row()
    {
        var road = Scene.Add(new SceneObject("Road"));
        var first = Scene.Spawn(() => new SceneObject("Piece") { LocalPosition = Vector3.UnitX });

        Spawn(new RoadStageTools { go = first, parent = road }).Do();

        Assert.Equal("AsphaltStages50", road.Children[^1].Name);
        // The x of 1 comes from the first piece; the row advances along z.
        Near.Equal(new Vector3(1, 0, 19.5f), road.Children[^1].LocalPosition);
    }
}
