using BillableHours.Game.Interface.Sound;

namespace BillableHours.Game.Interface.PopUps;

/// <summary>The base of every pop-up: it finds the parts, binds the close button and plays the entrance and the exit.</summary>
public abstract class PopUpContoller : Component
{
    public enum PopUpPresentationStyle
    {
        /// <summary>Slides up from below the screen.</summary>
        Default,

        /// <summary>Fades in and grows from nothing.</summary>
        Alert,
    }

    public PopUpPresentationStyle presentationStyle { get; init; }

    protected Node popRect => Parts.Panel;

    protected Node background => Parts.Backdrop;

    private PopUpParts Parts => field ??= new PopUpParts(Node);

    private bool IsAlert => presentationStyle == PopUpPresentationStyle.Alert;

    public abstract void OnShowPopUp();

    public abstract void OnClosePopUp();

    public void PresentDefault(Ease type, bool isBackVisible) => Parts.SlideIn(type, isBackVisible);

    public void HideDefault(Ease type) => Parts.SlideOut(type);

    public void PresentAlert(Ease type, bool isBackVisible) => Parts.Grow(type, isBackVisible);

    public void HideAlert(Ease type) => Parts.Shrink();

    protected void InitialePopUpViews() => InitialePopUpViews(OnClosePopUp);

    /// <summary>Binds the close button to something other than <see cref="OnClosePopUp"/>.</summary>
    protected void InitialePopUpViews(Action close) => Parts.Park(IsAlert, close);

    protected void PresentPopUp(Ease type, bool isBackVisible)
    {
        if (IsAlert)
        {
            PresentAlert(type, isBackVisible);
        }
        else
        {
            PresentDefault(type, isBackVisible);
        }
    }

    protected void HidePopUp(Ease type)
    {
        if (IsAlert)
        {
            HideAlert(type);
        }
        else
        {
            HideDefault(type);
        }
    }

    /// <summary>The usual entrance: a click, and the panel over a dark backdrop.</summary>
    protected void PresentWithSound()
    {
        SoundManager.Play(SoundElement.SoundType.ButtonPress);
        PresentPopUp(Ease.OutQuad, isBackVisible: true);
    }

    /// <summary>The usual exit.</summary>
    protected void HideWithSound()
    {
        SoundManager.Play(SoundElement.SoundType.ButtonPress);
        HidePopUp(Ease.OutQuad);
    }
}
