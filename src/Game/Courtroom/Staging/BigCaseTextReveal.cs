namespace BillableHours.Game.Courtroom.Staging;

/// <summary>The panel that writes out what is said, and then asks for a tap.</summary>
public sealed class BigCaseTextReveal : Component
{
    private const float PulseScale = 1.15f;
    private const float PulseSeconds = 0.5f;

    public static BigCaseTextReveal Instance => Singles.Require<BigCaseTextReveal>();

    public required Label textLabel { get; init; }

    public required TextReveal textLabelRevealer { get; init; }

    public required Label tapAnywhereLabel { get; init; }

    /// <summary>Keeps a text for the next <see cref="ShowText()"/>.</summary>
    public void SetText(string text) => textLabel.Text = text;

    public void ShowText(string text)
    {
        SetText(text);
        ShowText();
    }

    public void ShowText()
    {
        textLabelRevealer.Enabled = true;
        textLabelRevealer.Reveal();
        Node.LocalScale = Vector3.One;
    }

    public void HideText()
    {
        Node.LocalScale = Vector3.Zero;
        DestroyCharactersLeft();
        HideTapAnywhereLabel();
    }

    public void ShowTapAnywhereLabel()
    {
        tapAnywhereLabel.Text = "Tap anywhere to continue";
        tapAnywhereLabel.Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutCubic).PingPong();
    }

    public void HideTapAnywhereLabel()
    {
        tapAnywhereLabel.Text = "";
        tapAnywhereLabel.Node.LocalScale = Vector3.One;
        tapAnywhereLabel.Node.CancelTweens();
    }

    /// <summary>Stops the reveal. It draws its letters in the label, so it leaves no objects behind.</summary>
    public void DestroyCharactersLeft() => textLabelRevealer.Enabled = false;

    protected override void Awake()
    {
        Singles.Register(this);
        textLabelRevealer.Completed.Subscribe(this, ShowTapAnywhereLabel);
    }
}
