namespace Wheelhouse.Engine;

public enum QualityLevel
{
    /// <summary>No shadows and a short view.</summary>
    Low,

    /// <summary>Adds shadows.</summary>
    Medium,

    /// <summary>Adds the long view and smooth edges.</summary>
    High,
}
