using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Progression.Offers;

/// <summary>A pop-up that announces itself by sliding a button and its picture in from the right edge of the screen.</summary>
public abstract class SideOfferPopUp : PopUpContoller
{
    public const float InViewX = -172;
    public const float OutOfViewX = 7;

    private const float SlideSeconds = 0.8f;

    protected bool isShowed { get; private set; }

    protected abstract IEnumerable<Node> SideElements { get; }

    public override void OnShowPopUp()
    {
        PresentWithSound();
        SlideOut();
        isShowed = true;
    }

    public override void OnClosePopUp()
    {
        HideWithSound();
        isShowed = false;
    }

    public virtual void OnDecline() => OnClosePopUp();

    /// <summary>An offer that is open already is not announced.</summary>
    protected void SlideInUnlessOpen()
    {
        if (!isShowed)
        {
            SlideTo(InViewX);
        }
    }

    protected void SlideOut() => SlideTo(OutOfViewX);

    private void SlideTo(float x)
    {
        foreach (var element in SideElements)
        {
            element.MoveLocalX(x, SlideSeconds).Eased(Ease.OutBounce);
        }
    }
}
