using System.Globalization;

namespace BillableHours.Content.Catalogs;

/// <summary>One entry of a catalog's data file.</summary>
internal sealed record CatalogRow<TKind>(
    TKind Type, string Icon, string Color, string Title, string Text, float Wage = 0, float Price = 0)
{
    public Sprite Sprite => Icons.Icon.Named(Icon);

    public Color Tint => Engine.Graphics.Color.Hex(uint.Parse(Color, NumberStyles.HexNumber, CultureInfo.InvariantCulture));
}
