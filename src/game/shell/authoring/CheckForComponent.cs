namespace Wheelhouse.Game.Shell;

/// <summary>Logs which objects of a tree carry a kind of component.</summary>
public sealed class CheckForComponent : Component
{
    public void CheckForBoxCollider() => LogAll<BoxCollider>();

    public void CheckForMeshRenderer() => LogAll<MeshRenderer>();

    public void CheckForMeshCollider() => LogAll<MeshCollider>();

    public void CheckForRigidbody() => LogAll<Body>();

    private void LogAll<T>() where T : Component => Owner.FindAllInChildren<T>().ForEach(found => Log.Info(found.Owner.Name));
}
