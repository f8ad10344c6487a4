/*
 * Opens the store or contact page through the platform, and queues a notice for the player when
 * that cannot be done.
 */
namespace BillableHours.Game.Interface.Settings;

/// <summary>The pages outside the game. A build may leave either unset.</summary>
public static class PublisherLinks
{
    private static BuildSettings Build => BuildSettings.Current;

    public static void OpenStorePage() =>
        Open(Build.ApplicationId == "" ? "" : Build.StoreAddress + Build.ApplicationId, "The store page is not available here.");

    public static void OpenContactPage() => Open(Build.ContactAddress, "The contact page is not available here.");

    private static void Open(string address, string failureNotice)
    {
        // An unset address never reaches the platform. A refusal by the platform gives the same
        // notice.
        if (address == "" || !Stage.Current.Platform.OpenAddress(address))
        {
            Stage.Current.Notices.Enqueue(failureNotice);
        }
    }
}
