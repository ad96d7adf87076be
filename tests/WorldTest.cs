// One world runs at a time in a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Wheelhouse.Tests;

/// <summary>
/// Base of tests that need a running world. An error in the log fails the test unless the test takes it.
/// Run a frame before calling an <c>async void</c> method directly; otherwise xunit adopts it and waits for its end.
/// </summary>
public abstract class WorldTest : IDisposable
{
    protected WorldTest(Catalog? catalog = null)
    {
        Host = new HeadlessHost(catalog);
        Host.Launch();
    }

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
        Assert.Equal("", string.Join('\n', TakeErrors()));
    }

    /// <summary>Puts a component into the scene on an object of its own.</summary>
    protected static T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        var owner = new SceneObject(typeof(T).Name) { LocalPosition = position };
        owner.Add(component);
        Scene.Add(owner);
        return component;
    }

    protected List<string> TakeErrors()
    {
        var errors = Host.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message).ToList();
        Host.Logged.RemoveAll(line => line.Level == LogLevel.Error);
        return errors;
    }
}
