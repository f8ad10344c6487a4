using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Reports;

/// <summary>Shows the rows that a <see cref="MoodCellController"/> in its panel has built.</summary>
public sealed class MoodPopUpManager : PopUpContoller
{
    public static MoodPopUpManager Instance => Singles.Require<MoodPopUpManager>();

    public override void OnShowPopUp() => PresentWithSound();

    public override void OnClosePopUp() => HideWithSound();

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
