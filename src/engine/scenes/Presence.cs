using System.Diagnostics.CodeAnalysis;

namespace Wheelhouse.Engine;

/// <summary>Tests for references that may outlive what they point at.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this Destructible? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself, or null once it is destroyed: <c>target.OrNull()?.SetActive(false)</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : Destructible => thing.Exists() ? thing : null;
}
