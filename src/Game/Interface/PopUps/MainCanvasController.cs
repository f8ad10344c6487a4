namespace BillableHours.Game.Interface.PopUps;

/// <summary>Hides the office's controls while a case is in court, and brings them back.</summary>
public sealed class MainCanvasController : Component
{
    public static MainCanvasController Instance => Singles.Require<MainCanvasController>();

    private CanvasGroup canvasGroup => Node.GetOrAdd<CanvasGroup>();

    public void HideCanvas() => (canvasGroup.Interactable, canvasGroup.Alpha) = (false, 0);

    public void ShowCanvas() => (canvasGroup.Interactable, canvasGroup.Alpha) = (true, 1);

    protected override void Awake() => Singles.Register(this);
}
