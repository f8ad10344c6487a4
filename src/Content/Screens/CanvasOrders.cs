/*
 * Gathers the canvas orders in one place; from the office up they are ten apart, which leaves gaps
 * for further layers.
 */
namespace BillableHours.Content.Screens;

/// <summary>Which canvas is drawn over which.</summary>
public static class CanvasOrders
{
    public const int Overhead = -10;
    public const int Office = 10;
    public const int Tutorial = 20;
    public const int Courtroom = 30;
    public const int Video = 40;
    public const int Toast = 50;
}
