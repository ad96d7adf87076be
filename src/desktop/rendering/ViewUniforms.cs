using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wheelhouse.Desktop.Rendering;

/// <summary>The View block of view.glsl, field for field; the spare components are explained there.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 Sunlight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 Zenith;
    public Vector4 Horizon;
    public Vector4 GradeGain;
    public Vector4 GradeGrey;
    public Vector4 Vignette;
    public PerLamp LampPlaces;
    public PerLamp LampColors;

    /// <summary>Seconds after which the clouds' and the water's clock starts again, before it loses precision.</summary>
    private const float DriftPeriod = 5000;

    /// <summary>A surface that squarely faces the sun is a little brighter than its own colour.</summary>
    private const float SunGain = 1.13f;

    public ViewUniforms(in CameraView view, Lighting lighting)
    {
        var air = Atmosphere.Current;
        WorldToClip = view.WorldToClip;
        Eye = new Vector4(view.Pose.Position, Clock.Time % DriftPeriod);
        ToSun = new Vector4(-lighting.SunDirection, 0);
        Sunlight = Vector4.Lerp(Rgb(air.SkyLight), Rgb(lighting.SunColor) * SunGain, lighting.SunIntensity);
        SkyLight = Rgb(air.SkyLight);
        GroundLight = Rgb(air.GroundLight);
        Zenith = Rgb(air.Zenith);
        Horizon = Rgb(air.Horizon) with { W = 1 / view.Reach };
        for (var i = 0; i < lighting.Lamps.Count; i++)
        {
            var lamp = lighting.Lamps[i];
            LampPlaces[i] = new Vector4(lamp.Position, 1 / (lamp.Range * lamp.Range));
            LampColors[i] = Rgb(lamp.Color) * lamp.Intensity;
        }
    }

    public void Grade(PostEffectProfile profile, int width, int height)
    {
        var gain = Rgb(profile.Tint) * profile.Contrast;
        GradeGain = (gain * profile.Saturation) with { W = (1 - profile.Contrast) / 2 };
        GradeGrey = gain * (1 - profile.Saturation);
        Vignette = new Vector4(1f / width, 1f / height, profile.Vignette, 0);
    }

    private static Vector4 Rgb(Color color) => new(color.R, color.G, color.B, 0);

    [InlineArray(Lighting.MostLamps)]
    public struct PerLamp
    {
        private Vector4 first;
    }
}
