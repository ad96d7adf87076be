/*
 * Scales a particle system by the throttle of the FlightController found among the parents. The
 * first frame records the system's authored look as the full-throttle end, and each later frame
 * blends from it.
 */
namespace Wheelhouse.Game.Vehicles;

/// <summary>An exhaust that grows longer, larger and brighter with the throttle.</summary>
public sealed class FlightJetParticleEffect : Component
{
    private FlightController? m_Jet;
    private float m_OriginalStartSize;
    private float m_OriginalLifetime;
    private Color m_OriginalStartColor;

    /// <summary>The colour at no throttle.</summary>
    public Color minColour { get; init; } = Color.Black;

    public required ParticleSystem m_System { get; init; }

    protected override void OnFirstFrame()
    {
        m_Jet = Owner.FindInParents<FlightController>();
        if (m_Jet is null)
        {
            Log.Error(" AeroplaneContoller not found in object hierarchy");
        }

        (m_OriginalLifetime, m_OriginalStartSize, m_OriginalStartColor) =
            (m_System.StartLifetime, m_System.StartSize, m_System.StartColor);
    }

    protected override void OnFrame()
    {
        if (m_Jet is null)
        {
            return;
        }

        // Throttle is −0.5 when the aeroplane is immobilised, which counts as none here.
        var t = Maths.Clamp01(m_Jet.Throttle);
        m_System.StartLifetime = m_OriginalLifetime * t;
        // Size keeps a floor of 30%, while lifetime falls to 0: half throttle gives 65% size and
        // half the lifetime.
        m_System.StartSize = 0.3f * m_OriginalStartSize + 0.7f * m_OriginalStartSize * t;
        m_System.StartColor = Color.Lerp(minColour, m_OriginalStartColor, t);
    }
}
