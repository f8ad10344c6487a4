namespace BillableHours.Engine.Ui;

/// <summary>Content that knows how much room it wants.</summary>
internal interface IMeasurable
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
