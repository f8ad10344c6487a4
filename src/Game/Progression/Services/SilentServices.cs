namespace BillableHours.Game.Progression.Services;

/// <summary>Analytics, attribution and the social network on a desktop, which has none: nothing is sent anywhere.</summary>
public sealed class SilentServices : IAnalyticsService, IAttributionService, IAttributionInstance, ISocialService
{
    public bool IsInitialized { get; private set; }

    public void Initialize()
    {
    }

    public IAttributionInstance GetInstance(string apiKey) => this;

    public void Connect()
    {
    }

    public void Initialize(Action onInitComplete, Action<bool> onHideGame)
    {
        IsInitialized = true;
        onInitComplete();
    }

    public void ActivateApp()
    {
    }
}
