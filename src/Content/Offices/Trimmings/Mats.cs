using BillableHours.Content.Offices.Structure;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>What lies flat on a floor, centred on the origin.</summary>
public static class Mats
{
    private static readonly Color Wool = Color.Hex(0xF5ECD9);

    /// <summary>Pale wool with a coloured border and a row of lozenges.</summary>
    public static Model Woven(float width, float depth, Color color)
    {
        var lozenge = Math.Min(Math.Min(width, depth) - 0.55f, 1.1f) * 0.7f;
        var step = (width >= depth ? Vector3.UnitX : Vector3.UnitZ) * lozenge * 1.5f;
        return Coats(
            Tile(width, depth).In(color),
            Tile(width - 0.16f, depth - 0.16f).In(Wool),
            Tile(width - 0.3f, depth - 0.3f).In(color.Lighter(0.45f)),
            Tile(width - 0.38f, depth - 0.38f).In(Wool),
            Lozenges(lozenge).In(color.Lighter(0.35f)),
            Lozenges(lozenge * 0.5f).In(Wool));

        Model Lozenges(float size) =>
            Model.Line((int)((Math.Max(width, depth) - 0.45f) / step.Length()), step, _ => Tile(size, size).Turned(y: 45));
    }

    /// <summary>The yellow and black line round machinery.</summary>
    public static Model HazardLine(float length) =>
        Model.Line((int)(length / 0.22f), new(0.22f, 0, 0), i => Tile(0.22f, 0.12f).In(i % 2 == 0 ? Palette.Gold : Palette.Ink));

    public static Model Drain => Coats(
        Tile(0.42f, 0.42f).In(Palette.Steel),
        Model.Line(4, new(0.085f, 0, 0), _ => Tile(0.04f, 0.3f)).In(Palette.Ink));

    /// <summary>Each over the one before.</summary>
    public static Model Coats(params IEnumerable<Model> coats) =>
        Model.Of(coats.Select((coat, index) => coat.At(y: index * Storey.Coat / 2)));
}
