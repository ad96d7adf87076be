using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.Shell;

/// <summary>The scene objects that level scripts and vehicle tools share.</summary>
public sealed class ReferenceManager : SceneSingleton<ReferenceManager>
{
    /// <summary>The object of the <see cref="ChaseCamera"/>.</summary>
    public required SceneObject vekoCamera { get; init; }

    public required SceneObject cutsceneCamera { get; init; }

    public required SceneObject starsExplosion { get; init; }

    /// <summary>The one action button. A tool that takes it replaces its listeners.</summary>
    public required Button pickDropBttn { get; init; }

    /// <summary>The left-hand place that a tool may move <see cref="pickDropBttn"/> to.</summary>
    public required Widget pickdropBttnLeftRef { get; init; }

    public required SceneObject directionLight { get; init; }

    public required Atmosphere citySkybox { get; init; }

    public required Atmosphere desertSkybox { get; init; }

    public required Atmosphere offroadSkybox { get; init; }

    public ChaseCamera ChaseCamera => vekoCamera.Get<ChaseCamera>();
}
