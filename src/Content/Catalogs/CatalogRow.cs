namespace BillableHours.Content.Catalogs;

/// <summary>One entry of a catalog's data file.</summary>
internal sealed record CatalogRow<TKind>(TKind Type, Sprite Icon, Color Color, string Title, string Text, float Wage = 0, float Price = 0);
