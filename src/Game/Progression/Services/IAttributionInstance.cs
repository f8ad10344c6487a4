namespace BillableHours.Game.Progression.Services;

/// <summary>The attribution service's instance for one key.</summary>
public interface IAttributionInstance
{
    void Connect();
}
