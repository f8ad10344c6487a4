namespace BillableHours.Engine.Ui;

/// <summary>Where something stands in spare room. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
