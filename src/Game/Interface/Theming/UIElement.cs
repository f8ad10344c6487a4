namespace BillableHours.Game.Interface.Theming;

/// <summary>Marks a widget with its role in the theme.</summary>
public sealed class UIElement : Component
{
    public required UICustomizationManager.UIType type { get; init; }

    private Image? image => Node.Find<Image>();

    private Label? text => Node.Find<Label>();

    public void ResetElement() => Stage.Scenes.FindAll<UICustomizationManager>().FirstOrDefault()?.InitUIElement(image, text, type);
}
