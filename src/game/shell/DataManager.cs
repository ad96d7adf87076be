namespace Wheelhouse.Game.Shell;

/// <summary>What must survive a scene change but not the end of the program.</summary>
public sealed class DataManager : PersistentSingleton<DataManager>
{
    /// <summary>Set when the open world hides its live control mode; read and cleared when it next starts.</summary>
    public bool UseSavedPlayerState { get; set; }

    /// <summary>The open world's control mode when it was last hidden.</summary>
    public Vehicles.ControlsType PreviousControlType { get; set; }

    /// <summary>The parked vehicles' states, in the order of the open world's vehicle list.</summary>
    public List<vehicledata> VehiclesSavedData { get; } = [];

    public bool DeviceIsLowEnd { get; set; }
}
