namespace BillableHours.Content.Screens;

/// <summary>A widget of the main screen that hides the office beneath it. Signs in the world keep out from under it.</summary>
public sealed class OfficeCover : ListedComponent<OfficeCover>;
