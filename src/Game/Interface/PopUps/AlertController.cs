namespace BillableHours.Game.Interface.PopUps;

/// <summary>A base for a sliding notice that needs none of the pop-ups' styles.</summary>
public abstract class AlertController : Component
{
    protected Node popRect => Parts.Panel;

    protected Node background => Parts.Backdrop;

    private PopUpParts Parts => field ??= new PopUpParts(Node);

    public abstract void PresentAlert();

    public abstract void CloseAlert();

    protected void InitialePopUpViews() => Parts.Park(asAlert: false, CloseAlert);

    protected void PresentAlert(Ease type, bool isBackVisible) => Parts.SlideIn(type, isBackVisible);

    protected void HideAlert(Ease type) => Parts.SlideOut(type);
}
