/*
 * Opens a case and settles how it goes on. Start loads the scenario that the profile points to,
 * keeps its chance and has the opening speech written out. BigCaseCamera then opens the pop-up,
 * which draws both sums afresh. Settling leads through a rewarded video to AddReward, which ends
 * the case with MoneyValue as the fee; going to court moves the camera and gives BigCaseChance its
 * starting value.
 */
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Offer;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Offers;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Game.Courtroom.Scenarios;

/// <summary>Starts the next scenario, and offers the choice between a sure settlement and a bigger fee in court.</summary>
public sealed class BigCaseDetailedPopupManager : PopUpContoller
{
    private const float FewestHoursSettled = 2;
    private const float MostHoursSettled = 5;
    private const float FewestHoursInCourt = 7.2f;
    private const float MostHoursInCourt = 9;

    private float CourtChance;

    public static BigCaseDetailedPopupManager Instance => Singles.Require<BigCaseDetailedPopupManager>();

    public required Label moneySettle { get; init; }

    public required Label moneyCourt { get; init; }

    public required Label chanceCourt { get; init; }

    /// <summary>What settling pays.</summary>
    public float MoneyValue { get; private set; }

    /// <summary>What winning in court pays.</summary>
    public float MoneyCourt { get; private set; }

    public override void OnShowPopUp()
    {
        PresentWithSound();
        MoneyValue = Windfall.Draw(FewestHoursSettled, MostHoursSettled);

        // An office that runs at a loss must not pay for winning.
        var income = LevelCoordinator.Instance.GetHourlyIncome();
        MoneyCourt = Math.Max(income * Stage.Random.Range(FewestHoursInCourt, MostHoursInCourt), 0);
        moneySettle.Text = Numbers.BlankIfZero(MoneyValue);
        moneyCourt.Text = Numbers.BlankIfZero(MoneyCourt);
        chanceCourt.Text = Numbers.BlankIfZero(CourtChance) + "%";
        // The tap cover is off while the choice is open, so that a tap does not move the story on;
        // closing turns it on again for the judge's opening.
        BigCaseCamera.Instance.canvasPointerDown.Active = false;
    }

    public override void OnClosePopUp()
    {
        HideWithSound();
        BigCaseCamera.Instance.canvasPointerDown.Active = true;
    }

    public void OnSettle() => AdManager.Instance.TryToShowRewardedVideo(AddReward);

    public void AddReward(bool success)
    {
        OnClosePopUp();
        // EndCase pays while the scene is loaded and then unloads it, so a repeated call pays
        // nothing.
        BigCaseSceneLoader.Instance.EndCase(MoneyValue);
    }

    public void OnGoToCourt()
    {
        OnClosePopUp();
        BigCaseCamera.Instance.SwitchToCourtroom();
        // This also sets the steps for the questions, so it must run before the first ones are
        // shown.
        BigCaseChance.Instance.SetInitialChance(Numbers.Round(CourtChance));
        BigCaseChance.Instance.ShowChance();
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }

    protected override void Start()
    {
        var questions = QuestionsPopupManager.Instance;
        var index = UserProfile.current.currentBigCaseScenarioItem;
        if (index < 0 || index >= questions.scenarios.Count)
        {
            // After the last scenario, and after a damaged save, play starts again from the first.
            index = UserProfile.current.currentBigCaseScenarioItem = 0;
            UserProfileManager.Instance?.Save();
        }

        // Loading comes first, because the chance and the speech are read from the loaded
        // scenario. The list must hold at least one scenario, or even index 0 is out of range.
        questions.LoadCurrentScenario(index);
        CourtChance = questions.GetCurrentChance();
        BigCaseTextReveal.Instance.ShowText(questions.ClientLawyerSpeach());
        // The profile moves on when the case opens, not when it ends, so a case broken off still
        // counts as played. With 8 scenarios, index 7 stores 8, which the next Start turns into 0.
        UserProfile.current.currentBigCaseScenarioItem = index + 1;
        UserProfileManager.Instance?.Save();
    }
}
