namespace BillableHours.Engine.Ui;

/// <summary>What the widgets above decide about drawing one widget.</summary>
/// <param name="Matrix">From the widget's own space to the screen or, on a canvas in the world, to the world.</param>
/// <param name="Tint">Multiplies every colour. It may exceed 1 to brighten.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn, if any.</param>
public readonly record struct Brush(Matrix4x4 Matrix, Color Tint, Frame? Clip);
