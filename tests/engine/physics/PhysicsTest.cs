/*
 * Gives the physics tests shapes of known size and place, so that results can be worked out by
 * hand. Block, Floor and Crate spawn into the running world and return the component, while Tiles
 * just builds a mesh for a collider. A Listener added to an object under test notes its contacts
 * in order and can run an action from inside an enter or hit callback.
 */
namespace Wheelhouse.Tests.Engine;

/// <summary>Base of the physics tests: one step to a frame, and a few things to throw about.</summary>
public abstract class PhysicsTest : WorldTest
{
    protected PhysicsTest() => Host.FramesPerSecond = 50;

    protected static BoxCollider Block(Vector3 center, Vector3 size) => Spawn(new BoxCollider { Size = size }, center);

    /// <summary>
    /// The top face lies at y = 0.
    /// </summary>
    protected static BoxCollider Floor() => Block(new Vector3(0, -0.5f, 0), new Vector3(1400, 1, 1400));

    protected static Body Crate(Vector3 position, Vector3 velocity = default, float friction = 0.6f)
    {
        var body = Spawn(new Body { Mass = 100, Velocity = velocity }, position);
        // The lower friction of a touching pair is used, so a crate with friction 0 slides freely
        // on any ground.
        body.Owner.Add(new BoxCollider { Friction = friction, FrictionCombine = FrictionCombine.Minimum });
        return body;
    }

    /// <summary>A level square of 2 m tiles, from the origin along x and z.</summary>
    protected static Mesh Tiles(int across)
    {
        static Vertex At(int x, int z) => new(new Vector3(2 * x, 0, 2 * z), Vector3.Up, default, default);
        var mesh = new Mesh();
        for (var i = 0; i < across * across; i++)
        {
            // The quotient is x and the remainder z: with across = 3, tile 5 is x = 1, z = 2.
            var (x, z) = Math.DivRem(i, across);
            // Going along z before x makes the quad face up.
            mesh.AddQuad(At(x, z), At(x, z + 1), At(x + 1, z + 1), At(x + 1, z));
        }

        return mesh;
    }

    protected sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public Collision FirstHit { get; private set; }

        public Action? OnEnter { get; init; }

        protected override void OnTriggerEnter(Collider other)
        {
            Heard.Add("enter");
            OnEnter?.Invoke();
        }

        protected override void OnTriggerExit(Collider other) => Heard.Add("exit");

        protected override void OnTriggerEnter2D(Trigger2D other) => Heard.Add("enter 2D");

        protected override void OnCollisionEnter(Collision collision)
        {
            // This must run before "hit" is added, or even the first collision would look like a
            // later one.
            FirstHit = Heard.Contains("hit") ? FirstHit : collision;
            Heard.Add("hit");
            OnEnter?.Invoke();
        }
    }
}
