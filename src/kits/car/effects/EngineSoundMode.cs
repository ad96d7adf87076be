namespace Wheelhouse.Kits.Car;

public enum EngineSoundMode
{
    Off,

    /// <summary>Loops for low, middling and high revs, faded into each other.</summary>
    ThreeSources,
}
