namespace BillableHours.Game.Progression.Services;

/// <summary>Tells which advertisement an installation came from.</summary>
public interface IAttributionService
{
    IAttributionInstance GetInstance(string apiKey);
}
