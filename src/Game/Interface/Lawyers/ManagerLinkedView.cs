/*
 * UpdateCharLink switches between two panels depending on whether there is a lawyer, and fills the
 * widgets through LawyerProfile.
 */
using BillableHours.Game.Staff.Records;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>The lawyer of the office that is being upgraded, or the lack of one.</summary>
public sealed class ManagerLinkedView : Component
{
    public required Image avatarImage { get; init; }

    public required Label nameLabel { get; init; }

    public required Label salaryLabel { get; init; }

    public required Label benefitsLabel { get; init; }

    public required Node assignedPanel { get; init; }

    public required Node notAssigedPanel { get; init; }

    public void UpdateCharLink(CharSpecificLink? link)
    {
        assignedPanel.Active = link is not null;
        notAssigedPanel.Active = link is null;
        // Without a lawyer the portrait and labels keep their former content, so the panel switch
        // above is what tells the player.
        link?.ShowIn(avatarImage, nameLabel, salaryLabel, benefitsLabel);
    }
}
