using Wheelhouse.Game.Career;

namespace Wheelhouse.Game.Vehicles;

/// <summary>A sand heap that the road roller flattens: its mound sinks and its spread rises while the drum is on it.</summary>
public sealed class DescreaseSand : Component
{
    /// <summary>Local heights at which the mound is gone and the spread is laid.</summary>
    public const float FlatMound = -0.68f;
    public const float LaidSpread = 0.25f;

    /// <summary>Metres per second.</summary>
    private const float SinkingSpeed = 1;
    private const float SpreadingSpeed = 0.8f;

    /// <summary>The mound.</summary>
    public SceneObject child1 => Owner.Children[0];

    /// <summary>The flattened sand.</summary>
    public SceneObject child2 => Owner.Children[1];

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Owner.Tag != Tags.Roller || child1.LocalPosition.Y <= FlatMound)
        {
            return;
        }

        child1.LocalPosition += Vector3.Down * SinkingSpeed * Clock.DeltaTime;
        if (child2.LocalPosition.Y < LaidSpread)
        {
            child2.LocalPosition += Vector3.Up * SpreadingSpeed * Clock.DeltaTime;
        }
    }
}
