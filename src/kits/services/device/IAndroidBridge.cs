namespace Wheelhouse.Kits.Services;

/// <summary>The way into the Java side of an Android build.</summary>
public interface IAndroidBridge
{
    object CurrentActivity { get; }

    IJavaObject? CallStatic(string className, string method, params object[] arguments);
}
