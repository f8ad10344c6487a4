using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Interface.Effects;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Game.Progression.Expeditions;

// Filing, dismissing and claiming. A cell's index is the index of the case it shows.
public sealed partial class ExpeditionPopUpManager
{
    private const int NoCase = -1;

    private int tempDoubleIndex = NoCase;

    public void OnFile(int index)
    {
        var fee = Cases[index].Fee();
        if (MoneyManager.Instance.CanBuy(fee))
        {
            // Paying saves the record and refreshes the list, so the case is filed first.
            Cases[index].type = ExpeditionType.InProgress;
            MoneyManager.Instance.Spend(fee);
        }
    }

    public void OnDismiss(int index)
    {
        Remove(index);
        GameManager.Instance?.Save();
        UpdateCells();
    }

    public void OnClaim(int index) => Claim(index, times: 1);

    public void OnDoubleClaim(int index)
    {
        tempDoubleIndex = index;
        AdManager.Instance.TryToShowRewardedVideo(AddReward);
    }

    public void AddReward(bool succes)
    {
        if (tempDoubleIndex != NoCase)
        {
            DoubleClaimed(tempDoubleIndex);
            tempDoubleIndex = NoCase;
        }
    }

    private void DoubleClaimed(int index) => Claim(index, times: 2);

    // The case leaves the list before the credit saves the record, so that no save holds both.
    private void Claim(int index, int times)
    {
        var reward = times * Cases[index].resultRewardValue;
        Remove(index);
        Reward.PayMoney(reward, cells[index].claimButton.Node);
        UpdateCells();
    }

    // The next case moves up under the pointer, where the second half of a double click would file or dismiss it.
    private static void Remove(int index)
    {
        Cases.RemoveAt(index);
        Stage.Input.IgnoreDoubleClick();
    }

    private void BindButtons(ExpeditionCell cell)
    {
        cell.fileButton.OnClick(() => OnFile(cell.currentIndex));
        cell.dissmissButton.OnClick(() => OnDismiss(cell.currentIndex));
        cell.claimButton.OnClick(() => OnClaim(cell.currentIndex));
        cell.doubleClaimButton.OnClick(() => OnDoubleClaim(cell.currentIndex));
        cell.lostButton.OnClick(() => OnDismiss(cell.currentIndex));
    }
}
