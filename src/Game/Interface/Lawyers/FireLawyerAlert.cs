/*
 * The caller sets index before the player confirms. Confirming closes the alert and passes that
 * index to StaffSelectionPopUpController, which does the firing; closing alone fires nobody.
 */
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Interface.Lawyers;

/// <summary>Asks before a lawyer is fired.</summary>
public sealed class FireLawyerAlert : PopUpContoller
{
    public static FireLawyerAlert Instance => Singles.Require<FireLawyerAlert>();

    public required Label lawyerNameLabel { get; init; }

    public required Image lawyerImg { get; init; }

    /// <summary>The lawyer's place in the pool.</summary>
    public int index { get; set; }

    public override void OnShowPopUp()
    {
        SoundManager.Play(SoundElement.SoundType.ButtonPress);
        PresentAlert(Ease.OutQuad, true);
    }

    public override void OnClosePopUp()
    {
        // Runs on refusal and confirmation alike, so the mobile camera is on again either way.
        CameraController.Instance.mobileCamera.Enabled = true;
        SoundManager.Play(SoundElement.SoundType.ButtonPress);
        HideAlert(Ease.OutQuad);
    }

    public void OnConfirmedDelete()
    {
        // Closes through the same method as a refusal, so the camera and the sound are handled
        // before the lawyer goes.
        OnClosePopUp();
        StaffSelectionPopUpController.Instance.ConfirmedFire(index);
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitialePopUpViews();
}
