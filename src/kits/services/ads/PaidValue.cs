namespace Wheelhouse.Kits.Services;

/// <summary>What one ad of the fallback network earned, in millionths of the currency.</summary>
public sealed record PaidValue(long Micros, string CurrencyCode)
{
    public const float MicrosPerUnit = 1_000_000;

    public float Amount => Micros / MicrosPerUnit;

    public static PaidValue OfDollars(double dollars) => new((long)Math.Round(dollars * MicrosPerUnit), "USD");
}
