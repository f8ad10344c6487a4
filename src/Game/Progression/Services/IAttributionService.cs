namespace BillableHours.Game.Progression.Services;

/// <summary>Tells which advertisement an installation came from.</summary>
public interface IAttributionService
{
    IAttributionSession GetInstance(string apiKey);
}
