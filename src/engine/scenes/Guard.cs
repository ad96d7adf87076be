namespace Wheelhouse.Engine;

/// <summary>Runs game code so that an exception is logged with its object's path and the frame goes on.</summary>
internal static class Guard
{
    /// <summary>Whose code is running now.</summary>
    public static Destructible? Culprit { get; private set; }

    public static void Run(Component component, Action<Component> callback) => Run(component, component, callback);

    public static void Run<TState>(Destructible? owner, TState state, Action<TState> callback)
    {
        var outer = Culprit;
        Culprit = owner;
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Error(owner is null ? $"{exception}" : $"{owner}: {exception}");
        }
        finally
        {
            Culprit = outer;
        }
    }
}
