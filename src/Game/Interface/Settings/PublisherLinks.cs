namespace BillableHours.Game.Interface.Settings;

/// <summary>The pages outside the game. A build may leave either unset.</summary>
public sealed class PublisherLinks(BuildSettings settings)
{
    public void OpenStorePage() =>
        Open(settings.ApplicationId == "" ? "" : settings.StoreAddress + settings.ApplicationId, "The store page is not available here.");

    public void OpenContactPage() => Open(settings.ContactAddress, "The contact page is not available here.");

    private static void Open(string address, string failureNotice)
    {
        if (address == "" || !Stage.Current.Platform.OpenAddress(address))
        {
            Stage.Current.Notices.Enqueue(failureNotice);
        }
    }
}
