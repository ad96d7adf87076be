using Wheelhouse.Content.Effects;
using Wheelhouse.Content.Screens;
using Wheelhouse.Game.OpenWorld;

namespace Wheelhouse.Content.OpenWorld;

/// <summary>What every parked car and bike carries: the walker's reach, the glowing ring, the arrow and the map icon.</summary>
internal static class ParkedMarkings
{
    private static readonly Color Unlocks = Color.Hex(0x4BD7F5);
    private static readonly Color ForAnAd = Color.Hex(0xFFB23D);

    /// <summary>The minimap draws parked vehicles that stand together, as at home, as one icon.</summary>
    public const string Crowd = "Parked vehicles";

    /// <summary>Bands of light up the curtain's height.</summary>
    private const float StripesUp = 3;

    /// <summary>
    /// Bands of light round the curtain. They slant, so that from close above, where the curtain shows only its rim,
    /// they read as bright dashes that wind round as the stripes rise.
    /// </summary>
    private const float StripesRound = 10;

    /// <summary>Stripes a second that rise up the curtains.</summary>
    public const float FunnelSpeed = 0.8f;

    private const int StripePixels = 16;

    /// <summary>How much wider the curtain is at its top than at its foot, so that from above its inside shows.</summary>
    private const float Flare = 0.3f;

    /// <summary>A bright band and a faint one, with soft edges, repeating up the curtain on a slant.</summary>
    private static readonly Texture Stripes = new(StripePixels, StripePixels, pixels =>
    {
        for (var y = 0; y < StripePixels; y++)
        {
            for (var x = 0; x < StripePixels; x++)
            {
                var wave = 0.5f + 0.5f * MathF.Cos(2 * MathF.PI * (x + y) / StripePixels);
                var alpha = 0.1f + 0.9f * Maths.Clamp01((wave - 0.3f) / 0.4f);
                BitConverter.TryWriteBytes(pixels[((y * StripePixels + x) * 4)..], Color.White.WithAlpha(alpha).Packed);
            }
        }
    })
    { Repeats = true };

    /// <summary>
    /// The one material of the curtains of light round every parked vehicle, so that the hub scrolls all their stripes
    /// by moving its texture.
    /// </summary>
    public static Material Funnel { get; } = Material.Translucent with { Texture = Stripes, TextureTiling = new Vector2(StripesRound, StripesUp) };

    /// <summary>Gives a marker's curtain the striped funnel material.</summary>
    private static void Stripe(GoalMarker marker) =>
        marker.Particles.Descendant("Curtain").Get<MeshRenderer>().Material = Funnel;

    /// <param name="reach">The box, in the vehicle's frame, within which the walker can take it.</param>
    /// <param name="ringRadius">Metres across half the ring on the ground.</param>
    /// <param name="arrowHeight">Metres above the vehicle's origin that the arrow hangs.</param>
    public static DummyOW_Vehical Mark(
        SceneObject root, OW_VehicleType type, bool unlocked, (Vector3 Center, Vector3 Size) reach, float ringRadius,
        float arrowHeight, Sprite icon)
    {
        root.AddChild("Reach").Add(new BoxCollider { Center = reach.Center, Size = reach.Size, IsTrigger = true });
        var (funnel, arrow) = Ring(root, ringRadius, arrowHeight, unlocked, Flare);
        NavigationScreens.AddMinimapIcon(root, icon, unlocked ? Theme.Secondary : Theme.Reward, metres: 12).Crowd = Crowd;
        return root.Add(new DummyOW_Vehical
        {
            VehicleTpe_ = type,
            Unlocked = unlocked,
            Funnel = funnel,
            ArrowPoint = arrow,
            RaycastInitPoint = root.AddChild("Cast origin", Vector3.Up * 1),
        });
    }

    /// <summary>
    /// The glowing ring round a vehicle or ride, in the colour of one that can be taken or of one that takes an ad, and
    /// the arrow that hangs <paramref name="arrowHeight"/> metres over its origin.
    /// </summary>
    public static (SceneObject Funnel, SceneObject Arrow) Ring(
        SceneObject holder, float radius, float arrowHeight, bool unlocked = true, float flare = 0)
    {
        var marker = GoalMarker.Circle(radius, unlocked ? Unlocks : ForAnAd, arrowHeight: 0, flare: flare);
        Stripe(marker);
        var funnel = holder.AddChild(marker.Root);
        funnel.Name = "Funnel";
        marker.Arrow.SetParent(holder, keepWorldPose: false);
        marker.Arrow.LocalPosition = Vector3.Up * arrowHeight;
        return (funnel, marker.Arrow);
    }
}
