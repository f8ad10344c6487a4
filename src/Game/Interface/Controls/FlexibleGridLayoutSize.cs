namespace BillableHours.Game.Interface.Controls;

/// <summary>Shares the width of a panel out among the cells of the grid on its node.</summary>
public sealed class FlexibleGridLayoutSize : Component
{
    private const float UsedShare = 0.9f;

    /// <summary>The number of cells side by side.</summary>
    public int rows { get; init; } = 1;

    public required Node panel { get; init; }

    protected override void Start()
    {
        var grid = Node.Get<GridLayout>();
        grid.CellSize = grid.CellSize with { X = panel.Rect.SettledSize().X * UsedShare / rows };
    }
}
