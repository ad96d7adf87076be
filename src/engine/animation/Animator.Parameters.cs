namespace Wheelhouse.Engine;

// What transitions and blends read. A parameter that was never set is zero, or false.
public sealed partial class Animator
{
    private readonly Dictionary<string, float> parameters = [];

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Called each frame, this brings the parameter most of the way there in <paramref name="dampSeconds"/>.
    /// </summary>
    public void SetFloat(string name, float value, float dampSeconds) => SetFloat(
        name, dampSeconds > 0 ? Maths.Lerp(GetFloat(name), value, Maths.Damping(1 / dampSeconds, Clock.DeltaTime)) : value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For a transition's condition: whether the trigger was set. It no longer is.</summary>
    public bool TakeTrigger(string name)
    {
        var wasSet = GetBool(name);
        SetBool(name, false);
        return wasSet;
    }
}
