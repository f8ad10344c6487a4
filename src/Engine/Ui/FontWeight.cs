namespace BillableHours.Engine.Ui;

/// <summary>The weights of the game's one typeface.</summary>
public enum FontWeight
{
    Medium,
    Bold,
}
