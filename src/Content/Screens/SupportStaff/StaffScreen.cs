/*
 * Builds the pop-up that lists the support staff: an empty column inside a scroll view is handed
 * to StaffPopUpController as StaffListViewObj, along with HireRow.Build as the template for its
 * rows.
 */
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
            Paragraph(Prose.Line("staff.footnote"), Theme.SmallText));
        return dialog.Add(new StaffPopUpController { StaffListViewObj = rows, templateView = new(HireRow.Build) });
    }
}
