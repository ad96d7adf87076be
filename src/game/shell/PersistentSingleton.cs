namespace Wheelhouse.Game.Shell;

/// <summary>Base of the managers that outlive every scene. The first one stays; a later one destroys its object.</summary>
public abstract class PersistentSingleton<T> : Component where T : PersistentSingleton<T>
{
    public static T? Instance { get => field.OrNull(); set; }

    protected override void OnCreated()
    {
        if (Instance is not null)
        {
            Owner.Destroy();
            return;
        }

        Instance = (T)this;
        Owner.KeepAcrossScenes();
    }
}
