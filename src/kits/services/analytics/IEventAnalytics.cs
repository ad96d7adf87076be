namespace Wheelhouse.Kits.Services;

/// <summary>Named events that each carry one JSON text.</summary>
public interface IEventAnalytics
{
    void ReportEvent(string name, string json);

    void ReportAdRevenue(AdRevenueRecord record);
}
