/*
 * Shows the offer with a fee worked out from the office's hourly income, and sets how long until
 * the next one by writing the inherited timer. Closing, declining and taking the case all end in
 * CloseFor, which also takes away a courtroom scene that is still loaded. Taking the case then
 * hides the office canvas and loads the scene.
 */
using BillableHours.Game.Core.Office;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Offers;

namespace BillableHours.Game.Courtroom.Offer;

/// <summary>Offers the office a big case every so often.</summary>
public sealed class BigCasePopupManager : RecurringOfferPopUp
{
    private const float ShortestFirstWait = 40;
    private const float LongestFirstWait = 55;
    private const float WaitWhileIgnored = 160;
    private const float WaitAfterClosing = 150;
    private const float WaitAfterDeclining = 45;
    private const float HoursOfIncome = 9;

    private float MoneyValue;

    public static BigCasePopupManager Instance => Singles.Require<BigCasePopupManager>();

    public required Label moneylabel { get; init; }

    public required Label caseCostLabel { get; init; }

    public required Node BigCaseButtonExtraObj { get; init; }

    public required Node BigCaseButtonObj { get; init; }

    public required BigCaseSceneLoader bigCaseAdditive { get; init; }

    protected override IEnumerable<Node> SideElements => [BigCaseButtonExtraObj, BigCaseButtonObj];

    public override void OnShowPopUp()
    {
        base.OnShowPopUp();
        var reward = LevelCoordinator.Instance.GetHourlyIncome() * HoursOfIncome;
        // An hourly income of 1000 makes 9000; a sum that is not above Paltry gives way to
        // StartUpSum.
        MoneyValue = reward <= Windfall.Paltry ? Windfall.StartUpSum : reward;
        moneylabel.Text = Numbers.BlankIfZero(MoneyValue);
        caseCostLabel.Text = "";
    }

    public override void OnClosePopUp() => CloseFor(WaitAfterClosing);

    public override void OnDecline() => CloseFor(WaitAfterDeclining);

    public void OnTakeTheCase()
    {
        // Closing must come before loading, because it unloads the scene.
        OnClosePopUp();
        MainCanvasController.Instance.HideCanvas();
        bigCaseAdditive.LoadScene();
    }

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }

    protected override void Start() => timer = Stage.Random.Range(ShortestFirstWait, LongestFirstWait);

    protected override float NextWait() => WaitWhileIgnored;

    private void CloseFor(float seconds)
    {
        // The base method is named outright because this class's own override calls CloseFor, and
        // the two would call each other without end.
        base.OnClosePopUp();
        timer = seconds;
        bigCaseAdditive.UnloadScene();
    }
}
