/*
 * Lays out one swatch for each value of UICustomizationManager.UIType and puts a manager with the
 * game's colours and sprites on the same canvas. The swatches are built with plain colours of
 * their own. The key then resets the UIElement on each of them, which shows role by role what the
 * theme changes.
 */
using BillableHours.Content;
using BillableHours.Content.Widgets;
using BillableHours.Game.Interface.Theming;
using static BillableHours.Authoring.Harnesses.Interface.InterfaceHarnesses;
using static BillableHours.Content.Widgets.Kit;

namespace BillableHours.Authoring.Harnesses.Interface;

/// <summary>A bare swatch for every role, and a key that dresses them in the game's theme.</summary>
internal static class ThemeBench
{
    /// <summary>
    /// Each read makes a new customization from Theme and Palette; Build reads it once for each
    /// bench.
    /// </summary>
    private static UICustomization GameTheme => new()
    {
        buttonSprite = Theme.Key,
        menuButtons = Palette.Paper,
        menuButtonIcon = Color.White,
        menuButtonIconShadow = Theme.Muted,
        actionButton = Palette.Buy,
        actionButtonText = Palette.Paper,
        secondaryButton = Palette.Teal,
        secondaryButtonText = Palette.Paper,
        boostButton = Palette.Video,
        boostButtonText = Palette.Paper,
        panel = Theme.Card,
        header = Theme.Key,
        section = Theme.Inset,
        headerStyle1 = Palette.Trim,
        sectionStyle1 = Theme.Well,
        headerTextStyle1 = Palette.Paper,
        headerStyle2 = Palette.Teal,
        sectionStyle2 = Theme.Selected,
        headerTextStyle2 = Palette.Ink,
        headerStyle3 = Palette.Gold,
        sectionStyle3 = Palette.Lamplight,
        headerTextStyle3 = Palette.Walnut,
        oneLine = Theme.Pill,
        oneLineColor = Palette.Trim,
    };

    public static Node Build()
    {
        var swatches = Grid(236, 36).With(Enum.GetValues<UICustomizationManager.UIType>().Select(Swatch));
        return Bench("Theme", swatches, Row(Key("Apply the theme", Apply))).With(new UICustomizationManager { ui = GameTheme });

        // The matches are put in a list first, so that the search of the tree is over before a
        // reset can change it.
        void Apply() => swatches.FindAll<UIElement>().ToList().ForEach(element => element.ResetElement());
    }

    /// <summary>
    /// The text doubles as the node's name, so a swatch can be found in the tree by its role.
    /// </summary>
    private static Node Swatch(UICustomizationManager.UIType role) =>
        Text(role.ToString(), Label.SmallestFontSize, Color.Black, Align.Center)
            .On(null, Palette.Steel)
            .With(new UIElement { type = role })
            .Named(role.ToString());
}
