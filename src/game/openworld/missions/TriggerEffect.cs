using Wheelhouse.Game.Vehicles;
using Wheelhouse.Kits.Car;

namespace Wheelhouse.Game.OpenWorld;

/// <summary>
/// A glowing portal with a floating banner that marks a start or a checkpoint, and does <see cref="Ontrig"/> when the
/// player reaches it. The banner floats high and large at the edge of its range and sinks and shrinks as the player
/// comes close; a line runs from the portal to the player meanwhile.
/// </summary>
public sealed class TriggerEffect : Component
{
    /// <summary>Banner heights in metres above the portal, and its scales, at the edge of the range and close by.</summary>
    public const float CanvasMaxHight = 8;
    public const float CanvasMinHight = 0.5f;
    public const float CanvasMaxScale = 0.87f;
    public const float CanvasMinScale = 0.4f;

    /// <summary>Metres inside the range's edge within which the banner keeps its far size.</summary>
    private const float EdgeMargin = 2;

    public required SceneObject portal { get; init; }

    /// <summary>Metres within which the banner and the line are live.</summary>
    public required float POrtalActiveRange { get; init; }

    public required SceneObject CanvasTransform { get; init; }

    public Color triggerColor { get; init; } = Color.White;

    /// <summary>The line from the portal to the player.</summary>
    public LineRenderer? LineRender_ { get; init; }

    /// <summary>Tinted with <see cref="triggerColor"/>.</summary>
    public Image? BannerBGColor { get; init; }

    /// <summary>A checkpoint passes once, and shows how far away it is.</summary>
    public bool IsCheckPoint { get; init; }

    public Label? DistanceText { get; init; }

    /// <summary>What reaching the portal does.</summary>
    public Action? Ontrig { get; set; }

    /// <summary>What the distance is measured to.</summary>
    public SceneObject? Player { get; private set; }

    public float distanceToPlayer { get; private set; }

    public float currentHeight { get; private set; } = 20;

    public float CurrentScale { get; private set; }

    /// <summary>A checkpoint's distance, in whole metres with halves to the even neighbour.</summary>
    public static string DistanceLabel(float metres) => $"{MathF.Round(metres, MidpointRounding.ToEven)}M";

    /// <summary>The banner's height and scale for a distance, by the rule in the class summary.</summary>
    public static (float Height, float Scale) BannerAt(float distance, float range)
    {
        var mapped = Math.Clamp(range - distance, EdgeMargin, range);
        var t = Math.Clamp(mapped / range, 0, 1);
        return (Maths.Lerp(CanvasMaxHight, CanvasMinHight, t), Maths.Lerp(CanvasMaxScale, CanvasMinScale, t));
    }

    protected override void OnEnabled()
    {
        if (IsCheckPoint && !portal.ActiveSelf)
        {
            portal.SetActive(true);
            SetColliders(true);
        }
    }

    protected override void OnDisabled()
    {
        if (!portal.ActiveSelf)
        {
            SetColliders(true);
            portal.SetActive(true);
        }
    }

    protected override void OnFirstFrame()
    {
        currentHeight = 20;
        BannerBGColor?.Color = triggerColor.WithAlpha(BannerBGColor.Color.A);
        LineRender_?.StartColor = LineRender_.EndColor = triggerColor;
    }

    protected override void OnFrame()
    {
        ChoosePlayer();
        if (Player is not { } player)
        {
            return;
        }

        distanceToPlayer = Owner.Position.DistanceTo(player.Position);
        if (distanceToPlayer > POrtalActiveRange)
        {
            LineRender_?.Enabled = false;
            return;
        }

        if (LineRender_ is { } line)
        {
            // A player on a train, in the air or on a ride is not followed, and a line to where they left off
            // would point at nothing.
            line.Enabled = IsFollowed;
            line.Points[0] = Owner.Position + Vector3.Up;
            line.Points[1] = player.Position + Vector3.Up * 0.5f;
        }

        DistanceText?.Text = IsCheckPoint ? DistanceLabel(distanceToPlayer) : DistanceText.Text;
        CanvasTransform.LookAt(CanvasTransform.Position + player.Forward);
        var (height, scale) = BannerAt(distanceToPlayer, POrtalActiveRange);
        currentHeight = height;
        CurrentScale += (scale - CurrentScale) * Math.Clamp(10 * Clock.DeltaTime, 0, 1);
        CanvasTransform.LocalPosition = new Vector3(CanvasTransform.LocalPosition.X, currentHeight, CanvasTransform.LocalPosition.Z);
        CanvasTransform.LocalScale = new Vector3(CurrentScale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!OW_MissionTrigger.IsPlayer(other))
        {
            return;
        }

        portal.SetActive(false);
        Ontrig?.Invoke();
        if (IsCheckPoint)
        {
            SetColliders(false);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!IsCheckPoint)
        {
            portal.SetActive(true);
        }
    }

    /// <summary>Whether <see cref="Player"/> is what the player controls this frame, not where they last were.</summary>
    private bool IsFollowed { get; set; }

    private void ChoosePlayer()
    {
        IsFollowed = true;
        // A rider is measured from the bike's camera, as a bike is not the car registry's player vehicle.
        var driven = CarRegistry.ActivePlayerVehicle?.Owner;
        var hub = OW_RefrenceManager.Instance;
        if (IsCheckPoint)
        {
            Player = hub?.BikeCamera is { IsActive: true } riding ? riding : driven ?? Player;
            return;
        }

        if (hub is null)
        {
            return;
        }

        Player = hub.OWController.CurrentControls switch
        {
            ControlsType.Car => driven ?? Player,
            ControlsType.Humanoid => hub.ChrController,
            ControlsType.Bike => hub.BikeCamera,
            _ => Player,
        };
        IsFollowed = hub.OWController.CurrentControls is ControlsType.Car or ControlsType.Humanoid or ControlsType.Bike;
    }

    private void SetColliders(bool enabled) => Owner.Find<Collider>()?.Enabled = enabled;
}
