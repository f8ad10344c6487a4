namespace BillableHours.Game.Progression.Services;

/// <summary>Usage statistics. The game starts the service and sends it no events.</summary>
public interface IAnalyticsService
{
    void Initialize();
}
