using System.Runtime;

namespace BillableHours.Desktop;

/// <summary>
/// Has the runtime compile the methods that the last start needed on spare cores, ahead of the frame that first calls them,
/// instead of one at a time in that frame. The first start only records them.
/// </summary>
public static class StartupProfile
{
    public static void Start(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Only a quicker start is lost.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("startup.jit");
    }
}
