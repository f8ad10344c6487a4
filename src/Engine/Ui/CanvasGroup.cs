namespace BillableHours.Engine.Ui;

/// <summary>Fades, or shuts off from the pointer, a widget and all below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the widgets still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInput(Node? node) =>
        node is null || (node.Find<CanvasGroup>() is not { Interactable: false } && AllowsInput(node.Parent));
}
