namespace Wheelhouse.Game.Career;

/// <summary>A coin on the road. Picked up, it hops and shrinks away.</summary>
public sealed class CoinComponents : Component
{
    public required SceneObject coinMesh { get; init; }

    /// <summary>Metres that it hops.</summary>
    public float height { get; init; } = 1;

    public void CoinPicked() => StartRoutine(Vanish());

    private IEnumerable<Wait> Vanish()
    {
        var top = coinMesh.Position + Vector3.Up * height;
        yield return Glide.Over(0.5f, t => coinMesh.Position = Maths.Lerp(coinMesh.Position, top, t));
        yield return Glide.Over(0.5f, t => coinMesh.LocalScale *= 1 - t);
        Owner.SetActive(false);
    }
}
