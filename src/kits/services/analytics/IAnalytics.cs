namespace Wheelhouse.Kits.Services;

/// <summary>Plain named events. <see cref="IRemoteConfig"/> is the other half of the same service.</summary>
public interface IAnalytics
{
    const string SignUpMethodProperty = "sign_up_method";

    void CheckDependencies(Action<DependencyStatus> done);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);

    void LogEvent(string name, params (string Name, object Value)[] parameters);
}
