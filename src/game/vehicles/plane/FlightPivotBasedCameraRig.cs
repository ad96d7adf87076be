namespace Wheelhouse.Game.Vehicles;

/// <summary>A rig whose object follows the target, with a pivot under it and the camera under the pivot.</summary>
public abstract class FlightPivotBasedCameraRig : FlightAbstractTargetFollower
{
    public Camera? m_Cam { get; private set; }

    public SceneObject? m_Pivot { get; private set; }

    public Vector3 m_LastTargetPosition { get; protected set; }

    protected override void OnCreated()
    {
        m_Cam = Owner.FindInChildren<Camera>(includeInactive: true);
        m_Pivot = m_Cam?.Owner.Parent;
    }
}
