namespace Wheelhouse.Game.Shell;

/// <summary>Passes on the entry of anything with one tag into its trigger.</summary>
public sealed class TriggerCheck : Component
{
    public Action? OntriggerEnter { get; set; }

    /// <summary>Given this component's object.</summary>
    public Action<SceneObject>? OntriggerEnterWithRef { get; set; }

    public string TargetTag { get; set; } = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag != TargetTag)
        {
            return;
        }

        Log.Info(other.Owner.Name);
        OntriggerEnter?.Invoke();
        OntriggerEnterWithRef?.Invoke(Owner);
    }
}
