namespace Wheelhouse.Game.Vehicles;

/// <summary>Spins the propeller with the throttle, and swaps it for a blurred disc once it turns fast.</summary>
public sealed class FlightPropellerAnimator : Component
{
    /// <summary>Degrees a second per turn a minute.</summary>
    public const float k_RpmToDps = 60;

    private MeshRenderer? m_PropellorModelRenderer;
    private MeshRenderer? m_PropellorBlurRenderer;

    public required SceneObject m_PropellorModel { get; init; }

    public required SceneObject m_PropellorBlur { get; init; }

    /// <summary>From faint to solid; the first is not used.</summary>
    public required List<Texture> m_PropellorBlurTextures { get; init; }

    /// <summary>Throttle above which the blur shows.</summary>
    public float m_ThrottleBlurStart { get; init; } = 0.25f;

    public float m_ThrottleBlurEnd { get; init; } = 0.5f;

    /// <summary>Turns a minute at full throttle.</summary>
    public float m_MaxRpm { get; init; } = 2000;

    public int m_PropellorBlurState { get; private set; } = -1;

    public required RefactoredFlightController m_Plane { get; init; }

    /// <summary>0 for the bare propeller, else the blur texture to show.</summary>
    public static int BlurState(float throttle, float blurStart, int textures)
    {
        if (throttle <= blurStart)
        {
            return 0;
        }

        var t = Maths.Clamp01((throttle - 0.25f) / (0.5f - 0.25f));
        return (int)MathF.Floor(t * (textures - 1));
    }

    protected override void OnCreated()
    {
        m_PropellorModelRenderer = m_PropellorModel.Find<MeshRenderer>() ?? m_PropellorModel.FindInChildren<MeshRenderer>();
        m_PropellorBlurRenderer = m_PropellorBlur.Find<MeshRenderer>();
        m_PropellorBlur.SetParent(m_PropellorModel);
    }

    // The shaft is the propeller's own z.
    protected override void OnFrame()
    {
        var throttle = m_Plane.Throttle;
        var degrees = m_MaxRpm * Math.Clamp(throttle, 0.5f, 1) * k_RpmToDps * Clock.DeltaTime;
        m_PropellorModel.LocalRotation *= Rotation.Roll(degrees);
        var state = BlurState(throttle, m_ThrottleBlurStart, m_PropellorBlurTextures.Count);
        if (state == m_PropellorBlurState)
        {
            return;
        }

        m_PropellorBlurState = state;
        m_PropellorModelRenderer?.Enabled = state == 0;
        if (m_PropellorBlurRenderer is { } blur)
        {
            blur.Enabled = state > 0;
            if (state > 0)
            {
                blur.Material = blur.Material with { Texture = m_PropellorBlurTextures[state] };
            }
        }
    }
}
