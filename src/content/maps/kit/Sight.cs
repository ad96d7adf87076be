namespace Wheelhouse.Content.Maps;

/// <summary>From how far away a piece of scenery is drawn.</summary>
public enum Sight
{
    Always,
    Near,
    Far,
}
