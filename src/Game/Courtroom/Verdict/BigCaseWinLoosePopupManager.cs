/*
 * Ends a court case with a win or a loss. Win or Lost picks the panel by switching the other one
 * off, and the button on the panel that stays closes the pop-up and hands over to
 * BigCaseSceneLoader. Win has to run before ButtonClaim, because it alone fills the amount that is
 * claimed.
 */
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Offer;
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Courtroom.Verdict;

/// <summary>Closes a case that went to court. It starts with both of its panels on, and the verdict takes one away.</summary>
public sealed class BigCaseWinLoosePopupManager : PopUpContoller
{
    private int moneyValue;

    public static BigCaseWinLoosePopupManager Instance => Singles.Require<BigCaseWinLoosePopupManager>();

    public required Node caseWon { get; init; }

    public required Node caseLost { get; init; }

    public required Label moneyWon { get; init; }

    public void Win()
    {
        // Rounded once and kept, so that the sum on the label is the same sum that ButtonClaim
        // passes to EndCase.
        moneyValue = Numbers.Round(BigCaseDetailedPopupManager.Instance.MoneyCourt);
        moneyWon.Text = Numbers.Plain(moneyValue);
        caseLost.Active = false;
    }

    public void Lost() => caseWon.Active = false;

    public override void OnShowPopUp()
    {
        PresentWithSound();
        BigCaseChance.Instance.HideChance();
    }

    public override void OnClosePopUp() => HideWithSound();

    public void ButtonClaim()
    {
        OnClosePopUp();
        BigCaseSceneLoader.Instance.EndCase(moneyValue);
    }

    public void ButtonLost()
    {
        OnClosePopUp();
        BigCaseSceneLoader.Instance.EndCase();
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
