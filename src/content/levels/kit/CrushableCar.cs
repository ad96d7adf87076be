/*
 * Builds a dead car from a mesh and squashes it once, when a collider with a CarController among
 * its parents enters its trigger. The root holds both colliders, and the drawn mesh sits on a
 * child shell. Folding scales that shell alone, so the low solid bump keeps its shape throughout.
 */
using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Modelling;
using Wheelhouse.Content.Sound;
using Wheelhouse.Game.Shell;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Content.Levels;

/// <summary>A dead car that folds flat under the first vehicle to reach it, and is a bump to drive over.</summary>
public sealed class CrushableCar : Component
{
    private const float BumpHeight = 0.4f;
    private const float CrushSeconds = 0.12f;

    /// <summary>
    /// Scale factors for the shell: a car 1.5 m high ends about 0.5 m high, and a little wider and
    /// longer.
    /// </summary>
    private static readonly Vector3 Flattened = new(1.15f, 0.33f, 1.05f);

    private static readonly Mesh Bump = MeshBuilder.Make(mesh =>
        mesh.TaperedBox(Vector3.Zero, new Vector2(3, 5), new Vector2(1, 3.6f), BumpHeight, Palette.Rust));

    private bool isCrushed;

    public required SceneObject Shell { get; init; }

    public static SceneObject Create(Mesh car)
    {
        var wreck = new SceneObject("Wreck");
        var shell = wreck.AddChild("Shell");
        shell.Add(new MeshRenderer { Mesh = car });
        wreck.Add(new MeshCollider { Mesh = Bump, Convex = true });
        wreck.Add(new BoxCollider { Center = car.Bounds.Center, Size = car.Bounds.Size, IsTrigger = true });
        wreck.Add(new CrushableCar { Shell = shell });
        return wreck;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!isCrushed && other.Owner.FindInParents<CarController>() is not null)
        {
            // Set before the fold starts, so that another collider entering later cannot repeat
            // the sound, the cloud and the fold.
            isCrushed = true;
            SoundManager.Instance?.PlayEffectSound(WorldSounds.Crash);
            Owner.AddChild(Clouds.Poof());
            StartRoutine(Fold());
        }
    }

    private IEnumerable<Wait> Fold()
    {
        yield return Glide.LocalScale(Shell, Flattened, CrushSeconds);
    }
}
