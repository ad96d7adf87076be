/*
 * Calls a Java object's methods by name; the result may be null.
 */
namespace Wheelhouse.Kits.Services;

public interface IJavaObject
{
    object? Call(string method, params object[] arguments);
}
