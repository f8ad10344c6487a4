using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Reports;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Screens.Reports;

/// <summary>The pay scale, and the labels that float up when money comes in or goes out.</summary>
public static class WagesScreen
{
    private static readonly CharacterType[] SupportStaff = [CharacterType.Receptionist, CharacterType.Janitor, CharacterType.Technician];

    public static WagesPopUpManager Build(CharacterTypes staff) => PopUpFrame.Dialog(
            "Wages",
            "Wages",
            "wages",
            Paragraph("Wages come out of the takings every game hour, day and night. Nobody has complained yet."),
            Column(SupportStaff
                .Select(type => Scale(staff, type, "Each, from the day they are hired", Numbers.Plain(staff.GetWageForCharacterType(type))))
                .Prepend(Scale(staff, CharacterType.Lawyer, "Only while they have an office", "30 to 60"))))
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

    private static Node Scale(CharacterTypes staff, CharacterType type, string terms, string wage) => Well(Row(
        PictureTile(Picture(staff.GetSpriteForCharacterType(type), 48), 56, Theme.Selected),
        Lines(Text(staff.GetTitleForCharacterType(type), Theme.HeadingText - 2), Paragraph(terms, Theme.SmallText)),
        Picture("money", 24),
        Text(wage + "/h", Theme.HeadingText - 2)));
}
