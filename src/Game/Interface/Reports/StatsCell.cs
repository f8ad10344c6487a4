/*
 * Shows one office's title, hourly income and lawyer as a row of StatsPopupManager's list. The
 * manager copies the row, binds its button, sets currentSector and calls Refresh at each opening.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.Lawyers;

namespace BillableHours.Game.Interface.Reports;

/// <summary>One lawyer's office in the books.</summary>
public sealed class StatsCell : Component
{
    public required Image lawyerThumbnail { get; init; }

    public required Image nolawyerThumbnail { get; init; }

    public required Label sectorNamelLabel { get; init; }

    public required Label balanceLabel { get; init; }

    public required Button viewButton { get; init; }

    public ClickableSector? currentSector { get; set; }

    public void UpdateForSector(ClickableSector sector)
    {
        sectorNamelLabel.Text = sector.upgradableInfo.title;
        // MathF.Round takes a half to the even neighbour, so 12.5 is passed on as 12.
        balanceLabel.Text = Numbers.Whole(MathF.Round(sector.GetHourlyIncome()));
    }

    public void Refresh()
    {
        if (currentSector is null)
        {
            return;
        }

        UpdateForSector(currentSector);
        // A row exists for a room that is not open yet, but stays hidden until a refresh finds it
        // opened.
        Node.Active = currentSector.IsOpened;
        var lawyer = GameData.current.GetCharSpecificLink(currentSector.upgradableInfo.uniqueId);
        lawyerThumbnail.Sprite = lawyer?.Portrait();
        // Exactly one of the two thumbnails is active.
        lawyerThumbnail.Node.Active = lawyer is not null;
        nolawyerThumbnail.Node.Active = lawyer is null;
    }

    public void OnView()
    {
        if (currentSector is not null)
        {
            CameraController.Instance.FocusOnSector(currentSector.Node);
        }

        StatsPopupManager.Instance.OnClosePopUp();
    }
}
