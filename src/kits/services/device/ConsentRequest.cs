namespace Wheelhouse.Kits.Services;

/// <param name="TestDevice">The hashed id of the device that the pretended geography applies to.</param>
public sealed record ConsentRequest(bool PretendsEuropeanEconomicArea, string TestDevice, bool IsUnderAgeOfConsent);
