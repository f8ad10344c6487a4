/*
 * Awake registers the pop-up and prepares its views, so Instance is usable only after that;
 * showing and hiding then go through the base class with the same easing.
 */
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Interface.Effects;

/// <summary>A developer's pop-up for trying the reward flights.</summary>
public sealed class TestAnimationsPopUpManager : PopUpContoller
{
    public static TestAnimationsPopUpManager Instance => Singles.Require<TestAnimationsPopUpManager>();

    public override void OnShowPopUp() => PresentPopUp(Ease.OutQuad, true);

    public override void OnClosePopUp() => HidePopUp(Ease.OutQuad);

    protected override void Awake()
    {
        Singles.Register(this);
        InitialePopUpViews();
    }
}
