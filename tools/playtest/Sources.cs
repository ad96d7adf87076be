/*
 * Finds source classes by reflection, so a new one needs no registering, just a public constructor
 * without parameters.
 */
namespace Wheelhouse.Playtest;

/// <summary>Finds the tool's scenarios and exhibits.</summary>
internal static class Sources
{
    public static IEnumerable<Scenario> Scenarios => All<IScenarioSource>().SelectMany(source => source.Scenarios);

    public static IEnumerable<Exhibit> Exhibits => All<IExhibitSource>().SelectMany(source => source.Exhibits);

    /// <summary>
    /// Sorting by class name gives a steady order, which reflection does not promise.
    /// </summary>
    public static IEnumerable<T> All<T>() => typeof(Sources).Assembly.GetTypes()
        .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract)
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
