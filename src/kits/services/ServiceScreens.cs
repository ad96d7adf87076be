namespace Wheelhouse.Kits.Services;

public static class ServiceScreens
{
    /// <summary>Null in a world that has no screens for its services; nothing can be shown there.</summary>
    public static IServiceScreens? Current => Scene.Find<IServiceScreens>();
}
