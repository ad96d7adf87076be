using Wheelhouse.Content.Maps;
using Wheelhouse.Content.Modelling;

namespace Wheelhouse.Content.Levels;

// Things to shove, jump and flatten.
public sealed partial class Level
{
    private const float BoulderSize = 1.3f;
    private const float BoulderKilograms = 260;
    private const float RampWidth = 7;

    /// <summary>Metres of ramp for each metre of its height.</summary>
    private const float RampRun = 4.2f;

    private static readonly Mesh[] Boulders =
        [Boulder(Palette.Rock, sides: 5), Boulder(Color.Hex(0xB98A62), sides: 6), Boulder(Palette.Silver, sides: 5)];

    /// <summary>Something heavy that lies where it is pushed, and stays in the level.</summary>
    public Level Loose(Mesh mesh, float kilograms, Pose at)
    {
        var thing = Put(new SceneObject("Loose"), at);
        thing.Add(new MeshRenderer { Mesh = mesh });
        thing.Add(new Body { Mass = kilograms, AngularDrag = 0.6f });
        thing.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size * new Vector3(0.85f, 1, 0.85f) });
        return this;
    }

    /// <summary>A wall of loose boulders across the way, which narrows by one with each tier.</summary>
    public Level Rubble(Pose at, int across, int tiers)
    {
        for (var tier = 0; tier < tiers; tier++)
        {
            for (var i = 0; i < across - tier; i++)
            {
                var (right, stagger) = ((i - (across - tier - 1) / 2f) * BoulderSize * 1.3f, i * 7 % 3 * 0.15f);
                Loose(Boulders[(i * i + tier) % Boulders.Length], BoulderKilograms,
                    at.Moved(right, tier * BoulderSize + 0.02f, stagger, yaw: (i + tier) * 83 % 30 - 15));
            }
        }

        return this;
    }

    /// <summary>A striped ramp that rises to its lip above a pose, with coins along a good jump from it.</summary>
    public Level Ramp(Pose lip, float height)
    {
        var mesh = RampMesh(height);
        var ramp = Put(new SceneObject("Ramp"), lip);
        ramp.Add(new MeshRenderer { Mesh = mesh });
        ramp.Add(new MeshCollider { Mesh = mesh, Convex = true });
        foreach (var forward in (float[])[2, 5, 8])
        {
            Coin(lip.Moved(up: height + 1, forward: forward).Position);
        }

        return this;
    }

    /// <summary>Dead cars side by side across the way, which are flattened by whatever drives over them.</summary>
    public Level Wrecks(Pose first, int count)
    {
        for (var i = 0; i < count; i++)
        {
            Put(CrushableCar.Create(Scrap.Cars[(Root.Children.Count + i) % Scrap.Cars.Count]),
                first.Moved(forward: i * 2.3f, yaw: i % 2 * 180 + 90));
        }

        return this;
    }

    private static Mesh Boulder(Color color, int sides) => MeshBuilder.Make(mesh =>
    {
        using var _ = mesh.Scaled(new Vector3(BoulderSize));
        mesh.Lathe([new(0, 0), new(0.5f, 0), new(0.7f, 0.4f), new(0.62f, 0.75f), new(0.36f, 1), new(0, 1)], color, sides,
            smooth: false);
    });

    private static Mesh RampMesh(float height) => MeshBuilder.Make(mesh =>
    {
        const int Stripes = 7;
        var length = height * RampRun;
        for (var i = 0; i < Stripes; i++)
        {
            var (near, far) = ((float)i / Stripes, (i + 1f) / Stripes);
            var (back, front) = ((near - 1) * length, (far - 1) * length);
            mesh.ExtrudeX([new(back, -0.1f), new(back, near * height), new(front, far * height), new(front, -0.1f)],
                -RampWidth / 2, RampWidth / 2, i % 2 == 0 ? Palette.Red : Palette.White, creaseAngle: 0);
        }
    });
}
