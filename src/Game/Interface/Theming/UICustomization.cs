/*
 * Holds the sprites and colours that UICustomizationManager.InitUIElement picks from by widget
 * role. The values are set once, at construction, and the compiler demands the required ones, so a
 * new required member obliges each place that builds a theme to supply it.
 */
namespace BillableHours.Game.Interface.Theming;

/// <summary>The sprites and colours of a theme.</summary>
public sealed record UICustomization
{
    public bool canEditInRuntime { get; init; }

    /// <summary>
    /// Shared by the plain, menu, action, secondary and boost buttons, which differ in colour
    /// alone.
    /// </summary>
    public required Sprite buttonSprite { get; init; }

    public required Color menuButtons { get; init; }

    public required Color menuButtonIcon { get; init; }

    public required Color menuButtonIconShadow { get; init; }

    public required Color actionButton { get; init; }

    public required Color actionButtonText { get; init; }

    public required Color secondaryButton { get; init; }

    public required Color secondaryButtonText { get; init; }

    public required Color boostButton { get; init; }

    public required Color boostButtonText { get; init; }

    public required Sprite panel { get; init; }

    /// <summary>
    /// Shared by the plain header role and the three header styles; the styles add their own
    /// colour.
    /// </summary>
    public required Sprite header { get; init; }

    /// <summary>
    /// Shared in the same way by the plain section role and the three section styles.
    /// </summary>
    public required Sprite section { get; init; }

    public required Color headerStyle1 { get; init; }

    public required Color sectionStyle1 { get; init; }

    public required Color headerTextStyle1 { get; init; }

    public required Color headerStyle2 { get; init; }

    public required Color sectionStyle2 { get; init; }

    public required Color headerTextStyle2 { get; init; }

    public required Color headerStyle3 { get; init; }

    public required Color sectionStyle3 { get; init; }

    public required Color headerTextStyle3 { get; init; }

    public required Sprite oneLine { get; init; }

    public required Color oneLineColor { get; init; }
}
