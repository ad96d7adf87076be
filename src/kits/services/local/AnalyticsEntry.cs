using System.Text.Json.Nodes;

namespace Wheelhouse.Kits.Services;

/// <summary>One line of the <see cref="AnalyticsLog"/>.</summary>
/// <param name="Service">The role of the service that was called.</param>
/// <param name="Call">Which of its operations.</param>
/// <param name="Name">The event's name, or what stands for it.</param>
public sealed record AnalyticsEntry(DateTimeOffset Time, string Service, string Call, string Name, JsonObject Data);
