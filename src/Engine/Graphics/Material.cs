namespace BillableHours.Engine.Graphics;

/// <summary>How a mesh is shown beyond its vertex colours. Copy one with <c>with</c>.</summary>
public sealed record Material
{
    /// <summary>The colour the mesh is blended towards by <see cref="FlashAmount"/>.</summary>
    public Color Color { get; set; } = Color.White;

    public float FlashAmount { get; set; }

    /// <summary>Below 1 the mesh is see-through and casts no shadow.</summary>
    public float AlphaMultiplier { get; set; } = 1;

    /// <summary>Shows the vertex colours as they are, with no light or shadow.</summary>
    public bool IsUnlit { get; init; }

    public bool IsPlain => FlashAmount == 0 && AlphaMultiplier == 1 && !IsUnlit;
}
