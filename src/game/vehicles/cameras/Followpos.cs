namespace Wheelhouse.Game.Vehicles;

/// <summary>Glides towards its target's position without turning; with no target it switches itself off.</summary>
public sealed class Followpos : Component
{
    public SceneObject? Target { get => field.OrNull(); set; }

    /// <summary>The share of the gap closed per second.</summary>
    public float Speed { get; set; } = 2;

    protected override void OnLateFrame()
    {
        if (Target is not { } target)
        {
            Owner.SetActive(false);
            return;
        }

        Owner.Position = Maths.Lerp(Owner.Position, target.Position, Speed * Clock.DeltaTime);
    }
}
