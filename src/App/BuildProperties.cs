/*
 * Builds the settings from the assembly's metadata attributes. Each setting is looked up under its
 * own property name, so renaming a property also changes the key that the build must supply.
 */
using System.Reflection;
using BillableHours.Game;

namespace BillableHours.App;

/// <summary>The default settings, but for those that the build was given: <c>-p:TimeServer=time.example.com</c>.</summary>
internal static class BuildProperties
{
    public static BuildSettings ToSettings()
    {
        var usual = new BuildSettings();
        return new BuildSettings
        {
            TimeServer = Given(nameof(usual.TimeServer)) ?? usual.TimeServer,
            AdvertisingKey = Given(nameof(usual.AdvertisingKey)) ?? usual.AdvertisingKey,
            AttributionKey = Given(nameof(usual.AttributionKey)) ?? usual.AttributionKey,
            ApplicationId = Given(nameof(usual.ApplicationId)) ?? usual.ApplicationId,
            StoreAddress = Given(nameof(usual.StoreAddress)) ?? usual.StoreAddress,
            ContactAddress = Given(nameof(usual.ContactAddress)) ?? usual.ContactAddress,
        };
    }

    /// <summary>
    /// Keys must match in case, and the first match with a non-empty value wins. An empty value
    /// counts as not given, so the default stands.
    /// </summary>
    private static string? Given(string name) => typeof(BuildProperties).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(property => property.Key == name && !string.IsNullOrEmpty(property.Value))?.Value;
}
