namespace Wheelhouse.Game.OpenWorld;

/// <summary>A parked car or bike and the template of the one that is driven in its place.</summary>
public sealed record OW_VehicleData(DummyOW_Vehical Dummy, Template VehicalTemplate);
