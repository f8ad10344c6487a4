namespace BillableHours.Engine.Ui;

/// <summary>The arithmetic of <see cref="Align"/>.</summary>
internal static class Aligning
{
    public static float Offset(this Align align, float spare) => spare * (int)align / 2;
}
