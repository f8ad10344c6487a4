namespace BillableHours.Authoring.Workbench;

/// <summary>A heading of the developer panel, and the keys below it.</summary>
internal sealed record CommandGroup(string Title, params (string Word, Action Run)[] Commands);
