using Wheelhouse.Game.OpenWorld;
using Wheelhouse.Game.Services;

namespace Wheelhouse.Game.Vehicles;

// Touching anything while fast in the air, or anything at all high up, wrecks the aeroplane.
public sealed partial class RefactoredFlightController
{
    /// <summary>Metres above the ground over which any touch wrecks it.</summary>
    private const float CrashAltitude = 20;

    /// <summary>The wreck's drags: it ploughs to a stop within a few seconds rather than tumbling on for ever.</summary>
    private const float WreckDrag = 1.2f;
    private const float WreckAngularDrag = 2;

    private const float SecondsBeforeFailPanel = 2;

    private MeshRenderer? yellowRenderer;
    private const float SecondsOfFailPanel = 2;

    /// <summary>Shown when it is wrecked.</summary>
    public SceneObject? ExplosionParticle { get; init; }

    /// <summary>The body that takes on the wreck's look; the red body's own when that one is flown.</summary>
    public MeshRenderer? ThisPlaneMeshRen { get; set; }

    public SceneObject? FailPanel { get; init; }

    public Material? DestroyedMat { get; init; }

    public Material? OrignalMat { get; init; }

    /// <summary>While set, the aeroplane takes no input and its steps do nothing.</summary>
    public bool Destroyed { get; private set; }

    public SceneObject? RedPlaneBody { get; init; }

    public SceneObject? yellowPlaneBody { get; init; }

    /// <summary>0 flies the yellow body, 1 the red.</summary>
    public int planeBodyindex { get; set; }

    /// <summary>The pose that the aeroplane is given when it is taken.</summary>
    public SceneObject? PlaneInitPos { get; init; }

    public Vector3 StartPos { get; private set; }

    public Quaternion StartRot { get; private set; }

    public void FlyPlane(int planeBodyIndex_) => planeBodyindex = planeBodyIndex_;

    /// <summary>Puts the wreck right again, as when the player leaves the aeroplane.</summary>
    public void ClearWreck()
    {
        Destroyed = false;
        (Body.Drag, Body.AngularDrag) = (TaxiDrag, TaxiAngularDrag);
        ExplosionParticle?.SetActive(false);
        if (ThisPlaneMeshRen is not null && OrignalMat is not null)
        {
            ThisPlaneMeshRen.Material = OrignalMat;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if ((speedOfVehicle >= flights.DestroySpeed && !isPlaneGrounded) || Altitude > CrashAltitude)
        {
            StartRoutine(destroyplane());
        }
    }

    private IEnumerable<Wait> destroyplane()
    {
        if (Destroyed)
        {
            yield return Wait.NextFrame;
            yield break;
        }

        Destroyed = true;
        (Body.Drag, Body.AngularDrag) = (WreckDrag, WreckAngularDrag);
        FlightSteps.SetWheels(m_WheelColliders, IdleWheelTorque, flights.brakeForce);
        ExplosionParticle?.SetActive(true);
        // The body flown this time takes the wreck's look: a red wreck must not leave a later yellow one looking whole.
        yellowRenderer ??= ThisPlaneMeshRen;
        ThisPlaneMeshRen = planeBodyindex == 1 && RedPlaneBody?.Find<MeshRenderer>() is { } red ? red : yellowRenderer;

        if (ThisPlaneMeshRen is not null && DestroyedMat is not null)
        {
            ThisPlaneMeshRen.Material = DestroyedMat;
        }

        yield return Wait.Seconds(SecondsBeforeFailPanel);
        FailPanel?.SetActive(true);
        yield return Wait.Seconds(SecondsOfFailPanel);
        AdsManager.Insatance?.ShowInt("plane_Crashed");
        FailPanel?.SetActive(false);
        OW_RefrenceManager.Instance?.OwVehicleManager.OnExitVehicle();
        yield return Wait.NextFrame;
    }

    private void ShowBody()
    {
        yellowPlaneBody?.SetActive(planeBodyindex == 0);
        RedPlaneBody?.SetActive(planeBodyindex != 0);
    }
}
