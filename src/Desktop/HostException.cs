namespace BillableHours.Desktop;

/// <summary>The game cannot run on this machine as it is. The message is one line for the player.</summary>
public sealed class HostException(string message) : Exception(message);
