using BillableHours.Game.Interface.SupportStaff;

namespace BillableHours.Content.Screens.SupportStaff;

/// <summary>All the support staff of the office on one card.</summary>
public static class StaffScreen
{
    public static StaffPopUpController Build()
    {
        var dialog = PopUpFrame.Dialog(
            "Staff",
            "Support staff",
            "staff",
            Scroll(Column().As(out var rows), maxHeight: 480),
            Paragraph("Furnish their rooms to make more places. Lawyers are hired in their own offices.", Theme.SmallText));
        return dialog.Add(new StaffPopUpController { StaffListViewObj = rows, templateView = new(HireRow.Build) });
    }
}
