/*
 * Applies a theme to single widgets according to their role. UIElement.ResetElement passes its
 * node's image and label to InitUIElement, which picks the matching sprite and colour from ui and
 * hands them to a SetUIElement overload. UIElement finds the manager by searching the scenes, so
 * that path does not depend on Awake having registered it.
 */
namespace BillableHours.Game.Interface.Theming;

/// <summary>Dresses widgets in a theme by their role, while a screen is being authored.</summary>
public sealed class UICustomizationManager : Component
{
    /// <summary>The role of a themed widget.</summary>
    public enum UIType
    {
        Button,
        MenuButton,
        MenuButtonIcon,
        MenuButtonIconShadow,
        ActionButton,
        ActionButtonText,
        SecondaryButton,
        SecondaryButtonText,
        BoostButton,
        BoostButtonText,
        Panel,
        Header,
        Section,
        HeaderStyle1,
        SectionStyle1,
        HeaderTextStyle1,
        HeaderStyle2,
        SectionStyle2,
        HeaderTextStyle2,
        HeaderStyle3,
        SectionStyle3,
        HeaderTextStyle3,
        OneLine,
    }

    public static UICustomizationManager Instance => Singles.Require<UICustomizationManager>();

    /// <summary>
    /// May be left out; InitUIElement then logs a message and changes nothing.
    /// </summary>
    public UICustomization? ui { get; init; }

    /// <summary>
    /// A null widget is skipped here and in the other overloads, so a role whose widget is absent
    /// from the node has no effect.
    /// </summary>
    public static void SetUIElement(Image? image, Sprite sprite) => image?.Sprite = sprite;

    public static void SetUIElement(Image? image, Color color) => image?.Color = color;

    public static void SetUIElement(Label? text, Color color) => text?.Color = color;

    /// <summary>
    /// Takes the same values in the other order and forwards them, so both orders give the same
    /// result.
    /// </summary>
    public static void SetUIElement(Image? image, Color color, Sprite sprite) => SetUIElement(image, sprite, color);

    public static void SetUIElement(Image? image, Sprite sprite, Color color)
    {
        SetUIElement(image, sprite);
        SetUIElement(image, color);
    }

    /// <summary>
    /// The role decides which widget is used: those with Text in their name colour the label, the
    /// rest dress the image. A caller can therefore pass both and let the unused one be ignored.
    /// </summary>
    public void InitUIElement(Image? image, Label? text, UIType type)
    {
        if (ui is null)
        {
            Log.Info("CustomizationUI not linked to UICustomization manager!");
            return;
        }

        // Each arm only builds the action, and a value outside the enum throws here, before any
        // widget is touched. Roles that set just a sprite leave the widget's colour alone, and
        // roles that set just a colour leave its sprite. A new UIType member needs its own arm, or
        // it ends in the exception.
        Action dress = type switch
        {
            UIType.Button => () => SetUIElement(image, ui.buttonSprite),
            UIType.MenuButton => () => SetUIElement(image, ui.buttonSprite, ui.menuButtons),
            UIType.MenuButtonIcon => () => SetUIElement(image, ui.menuButtonIcon),
            UIType.MenuButtonIconShadow => () => SetUIElement(image, ui.menuButtonIconShadow),
            UIType.ActionButton => () => SetUIElement(image, ui.buttonSprite, ui.actionButton),
            UIType.ActionButtonText => () => SetUIElement(text, ui.actionButtonText),
            UIType.SecondaryButton => () => SetUIElement(image, ui.buttonSprite, ui.secondaryButton),
            UIType.SecondaryButtonText => () => SetUIElement(text, ui.secondaryButtonText),
            UIType.BoostButton => () => SetUIElement(image, ui.buttonSprite, ui.boostButton),
            UIType.BoostButtonText => () => SetUIElement(text, ui.boostButtonText),
            UIType.Panel => () => SetUIElement(image, ui.panel),
            UIType.Header => () => SetUIElement(image, ui.header),
            UIType.Section => () => SetUIElement(image, ui.section),
            UIType.HeaderStyle1 => () => SetUIElement(image, ui.header, ui.headerStyle1),
            UIType.SectionStyle1 => () => SetUIElement(image, ui.section, ui.sectionStyle1),
            UIType.HeaderTextStyle1 => () => SetUIElement(text, ui.headerTextStyle1),
            UIType.HeaderStyle2 => () => SetUIElement(image, ui.header, ui.headerStyle2),
            UIType.SectionStyle2 => () => SetUIElement(image, ui.section, ui.sectionStyle2),
            UIType.HeaderTextStyle2 => () => SetUIElement(text, ui.headerTextStyle2),
            UIType.HeaderStyle3 => () => SetUIElement(image, ui.header, ui.headerStyle3),
            UIType.SectionStyle3 => () => SetUIElement(image, ui.section, ui.sectionStyle3),
            UIType.HeaderTextStyle3 => () => SetUIElement(text, ui.headerTextStyle3),
            UIType.OneLine => () => SetUIElement(image, ui.oneLine, ui.oneLineColor),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };
        // Runs the one chosen action; the theme's values are read at this point.
        dress();
    }

    protected override void Awake() => Singles.Register(this);
}
