/*
 * Lays out the mood dialog: an introduction and a column for MoodCellController, which gets the
 * bonuses, the MoodRow template and the types to leave out. Each row starts blank, and MoodCell
 * holds references to the parts that change.
 */
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Interface.Reports;

namespace BillableHours.Content.Screens.Reports;

/// <summary>How the office feels, a bar for each mood statistic.</summary>
public static class MoodScreen
{
    public static MoodPopUpManager Build(ItemBonuses bonuses) => PopUpFrame.Dialog(
            "Mood",
            "Office mood",
            "mood",
            Paragraph(Prose.Line("mood.intro")),
            Column().With(new MoodCellController
            {
                items = bonuses,
                moodCell = new(MoodRow),
                doNotShowTypes = [ItemBonusType.Money, ItemBonusType.Duration, ItemBonusType.Capacity, ItemBonusType.Energy],
            }))
        .Add(new MoodPopUpManager());

    /// <summary>
    /// The icon's tile of 50 sits in a second tile of 56, a rim of 3 on each side, and the outer
    /// one is captured as the background. The bar's fill is found by the child name "Fill", so a
    /// rename in ProgressBar would break that lookup.
    /// </summary>
    private static MoodCell MoodRow() => Well(Row(
            PictureTile(PictureTile(Picture(sprite: null, 36).As(out Image icon), 50, Palette.Paper), 56, Color.White).As(out Image tile),
            Lines(
                Row(
                    Text("", Theme.HeadingText - 2).As(out Label name).Flexible(),
                    ProgressBar(Color.White, track: Palette.Paper).Sized(240).As(out var bar)),
                Paragraph("", Theme.SmallText).As(out Label description))).Spaced(Theme.Gap + Theme.Tight))
        .Padded(Theme.Gap + 2)
        .Add(new MoodCell
        {
            moodImage = icon,
            imageBackground = tile,
            moodName = name,
            moodDescription = description,
            slider = bar.Get<Slider>(),
            sliderFill = bar.Child("Fill").Get<Image>(),
        });
}
