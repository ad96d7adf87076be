namespace Wheelhouse.Game.Shell;

/// <summary>Keeps the same world rotation as another object, whatever its own parent does.</summary>
public sealed class AdoptRot : Component
{
    public SceneObject? ReferenceTransform { get; set; }

    public Quaternion newRot { get; private set; }

    protected override void OnFrame()
    {
        if (ReferenceTransform is { } reference)
        {
            Owner.Rotation = newRot = reference.Rotation;
        }
    }
}
