/*
 * Builds one blank row for a kind of support staff and gives its parts to LinkedCharactersView,
 * which holds them to fill in. The hire and fire buttons call that view, so they are wired once it
 * exists. The caller gets the view, not the row's node.
 */
using BillableHours.Game.Interface.SupportStaff;

namespace BillableHours.Content.Screens.SupportStaff;

/// <summary>One kind of support staff: how many there are, what they cost, and the buttons that hire and fire.</summary>
internal static class HireRow
{
    public static LinkedCharactersView Build()
    {
        // The price button is captured twice, as the Button to press and as the Label that shows
        // the price.
        var row = Well(Row(
                PictureTile(Picture(sprite: null, 48).As(out Image picture), 56, Theme.Selected),
                Lines(
                    Row(
                        Text("", Theme.HeadingText - 2).As(out Label title),
                        Badge(Text("", Theme.SmallText, Palette.Paper).As(out Label capacity), Palette.Ink)),
                    Paragraph("", Label.SmallestFontSize).As(out Label description),
                    Row(Text("Wage", Theme.SmallText, Theme.Muted), Text("", Theme.SmallText).As(out Label wage)).Spaced(Theme.Tight)),
                Row(
                    TextButton("Fire", "Fire", Palette.Red).Padded(new Padding(0, 0, 0, Theme.Key.Lip)).Sized(58).As(out Button fire),
                    PriceButton("Hire", 104).As(out Button hire).As(out Label price),
                    NotBuiltCover().As(out var cover)).Spaced(Theme.Tight + 2)))
            .Padded(Theme.Gap + 2)
            .Named("HireRow");

        var view = row.Add(new LinkedCharactersView
        {
            characterImage = picture,
            titleLabel = title,
            descriptionLabel = description,
            capacitylabel = capacity,
            salaryLabel = wage,
            hireButton = hire,
            priceLabel = price,
            fireButton = fire,
            NotBuiltCover = cover,
        });
        hire.OnClick(view.OnHire);
        fire.OnClick(view.OnFire);
        return view;
    }

    /// <summary>
    /// Placed last in the same group as the two buttons, to lie over them. It is not hidden here;
    /// the view holds it as NotBuiltCover.
    /// </summary>
    private static Node NotBuiltCover() => Row(Picture("lock", 28), Text("Build their\nroom first", Theme.SmallText, Theme.Muted))
        .Aligned(Align.Center)
        .On(null, Theme.Well)
        .Filling(-1)
        .Named("NotBuilt");
}
