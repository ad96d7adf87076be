/*
 * Sets another object's active state when this component is enabled or disabled, each event having
 * its own switch and its own state.
 */
namespace Wheelhouse.Game.Shell;

/// <summary>Shows or hides another object as this one is enabled or disabled.</summary>
public sealed class TurnOnOffOnEnableDisable : Component
{
    public SceneObject? object_ { get; set; }

    public bool useOnDisable { get; set; }

    public bool onDisableState { get; set; }

    /// <summary>
    /// While this is false, enabling leaves the other object alone, whatever onEnableState says.
    /// </summary>
    public bool useOnEnable { get; set; }

    public bool onEnableState { get; set; }

    protected override void OnEnabled()
    {
        if (useOnEnable)
        {
            object_?.SetActive(onEnableState);
        }
    }

    protected override void OnDisabled()
    {
        if (useOnDisable)
        {
            object_?.SetActive(onDisableState);
        }
    }
}
