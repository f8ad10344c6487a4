/*
 * Finds a pop-up's panel, backdrop and close button by fixed child names, then hides and animates
 * them. Park comes first and sets the hidden pose that the matching entrance starts from. SlideIn
 * and Grow share Enter, SlideOut and Shrink share Leave. The panel's Interactable flag tells an
 * open panel from one that is still leaving.
 */
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Interface.PopUps;

/// <summary>A pop-up's panel and backdrop, and how they come and go. While they go, they take no input.</summary>
internal sealed class PopUpParts
{
    private const float MoveSeconds = 0.4f;
    private const float FadeOutSeconds = 0.2f;
    private const float BackdropDelay = 0.1f;
    private const float BackdropAlpha = 0.65f;

    private readonly Node popUp;
    private readonly Button closeButton;

    public PopUpParts(Node popUp)
    {
        this.popUp = popUp;
        Panel = Require(popUp.FindDeepChild, "PopUp");
        Backdrop = Require(popUp.FindChild, "BackgroundTouchPanel");
        closeButton = Require(Backdrop.FindDeepChild, "CloseButton").Get<Button>();
    }

    public Node Panel { get; }

    public Node Backdrop { get; }

    /// <summary>
    /// Negative screen height: a screen 1080 high parks the panel at Y -1080.
    /// </summary>
    private static float BelowScreen => -Stage.Current.Screen.Size.Y;

    public void Park(bool asAlert, Action close)
    {
        closeButton.OnClick(close);
        if (asAlert)
        {
            Panel.GetOrAdd<CanvasGroup>().Alpha = 0;
            Panel.LocalScale = Vector3.Zero;
        }
        else
        {
            Panel.Rect.AnchoredPosition = Panel.Rect.AnchoredPosition with { Y = BelowScreen };
        }

        Backdrop.GetOrAdd<CanvasGroup>().Alpha = 0;
        Panel.Active = Backdrop.Active = false;
    }

    public void SlideIn(Ease ease, bool isBackVisible)
    {
        // Enter must run before the move starts, since it cancels the panel's tweens.
        Enter(ease, isBackVisible);
        Panel.MoveLocalY(0, MoveSeconds).Eased(ease);
    }

    public void Grow(Ease ease, bool isBackVisible)
    {
        Enter(ease, isBackVisible);
        Panel.FadeTo(1, MoveSeconds);
        Panel.ScaleTo(1, MoveSeconds).Eased(ease);
    }

    public void SlideOut(Ease ease) => Leave(Panel.MoveLocalY(BelowScreen, MoveSeconds).Eased(ease));

    public void Shrink()
    {
        Panel.FadeTo(0, FadeOutSeconds);
        Leave(Panel.ScaleTo(0, FadeOutSeconds));
    }

    private static Node Require(Func<string, Node?> find, string name) =>
        find(name) ?? throw AbandonedException.Logged("Could not find child panle with name " + name);

    private void Enter(Ease ease, bool isBackVisible)
    {
        // Else the second half of a double click would act on a panel that the player has not seen yet, or land on the
        // backdrop and close what the first half opened.
        if (!Panel.Active || !Panel.GetOrAdd<CanvasGroup>().Interactable)
        {
            Stage.Current.Input.IgnoreDoubleClick();
        }

        // A running exit would otherwise switch the reopened panel off at its end.
        Panel.CancelTweens();
        Backdrop.CancelTweens();
        popUp.MoveToFront();
        Panel.Active = Backdrop.Active = true;
        TakeInput(true);
        var backdrop = Backdrop.GetOrAdd<CanvasGroup>();
        backdrop.Interactable = false;
        // Copies the panel's state instead of setting true. If the pop-up is closed after 0.2
        // seconds, the panel already refuses input at 0.4, and the backdrop stays off too.
        Backdrop.After(MoveSeconds, () => backdrop.Interactable = Panel.Get<CanvasGroup>().Interactable);
        if (isBackVisible)
        {
            Backdrop.FadeTo(BackdropAlpha, MoveSeconds).Delayed(BackdropDelay).Eased(ease);
        }
    }

    private void Leave(Tween exit)
    {
        // Input stops at once, but each node stays active until its own tween ends: 0.4 seconds
        // for a sliding panel, 0.2 for the backdrop.
        TakeInput(false);
        exit.Then(() => Panel.Active = false);
        Backdrop.FadeTo(0, FadeOutSeconds).Then(() => Backdrop.Active = false);
    }

    private void TakeInput(bool takesInput) =>
        Panel.GetOrAdd<CanvasGroup>().Interactable = Backdrop.GetOrAdd<CanvasGroup>().Interactable = takesInput;
}
