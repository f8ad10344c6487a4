/*
 * Builds two separate things: the dialog with the pay scale, and the column in which wage notices
 * appear. The scale takes pictures, titles and support wages from the given staff catalog, while
 * the lawyers' range comes from LawyerRecruiter. Notices passes a blank pill as the template for
 * WagesController.
 */
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Lawyers;
using BillableHours.Game.Interface.Reports;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Screens.Reports;

/// <summary>The pay scale, and the labels that float up when money comes in or goes out.</summary>
public static class WagesScreen
{
    /// <summary>
    /// The rows follow this order, after the lawyers' row, which Prepend puts first.
    /// </summary>
    private static readonly CharacterType[] SupportStaff = [CharacterType.Receptionist, CharacterType.Janitor, CharacterType.Technician];

    private static string LawyerWages => $"{LawyerRecruiter.LeastWage} to {LawyerRecruiter.MostWage}";

    public static WagesPopUpManager Build(CharacterTypes staff) => PopUpFrame.Dialog(
            "Wages",
            "Wages",
            "wages",
            Paragraph(Prose.Line("wages.intro")),
            Column(SupportStaff
                .Select(type => Scale(staff, type, Prose.Line("wages.supportTerms"), Numbers.Plain(staff.GetWageForCharacterType(type))))
                .Prepend(Scale(staff, CharacterType.Lawyer, Prose.Line("wages.lawyerTerms"), LawyerWages))))
        .Add(new WagesPopUpManager());

    public static Node Notices() => Column()
        .Aligned(Align.Start, Align.Start)
        .Spaced(Theme.Tight)
        .Named("WageNotices")
        .Untouchable()
        .With(new WagesController { wagesTemplate = new Template(Notice) });

    private static Node Notice() => Row(Text("", Theme.BodyText, Palette.Buy.Darker(0.25f)))
        .Padded(new Padding(Theme.Margin, Theme.Tight + 2))
        .On(Theme.Pill, Palette.Paper);

    /// <summary>
    /// The wage comes in as finished text without a unit, because "/h" is added here; that lets a
    /// single figure and a range share one layout.
    /// </summary>
    private static Node Scale(CharacterTypes staff, CharacterType type, string terms, string wage) => Well(Row(
        PictureTile(Picture(staff.GetSpriteForCharacterType(type), 48), 56, Theme.Selected),
        Lines(Text(staff.GetTitleForCharacterType(type), Theme.HeadingText - 2), Paragraph(terms, Theme.SmallText)),
        Picture("money", 24),
        Text(wage + "/h", Theme.HeadingText - 2)));
}
