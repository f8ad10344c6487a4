namespace BillableHours.Engine.Ui;

/// <summary>Writes out the label on its node letter by letter. Switching it on starts a reveal.</summary>
public sealed class TextReveal : Component, IUpdatable
{
    private const float LettersPerSecond = 70;

    private float shown;
    private bool isRevealing;

    public Signal Completed { get; } = new();

    private Label Label => Node.Get<Label>();

    public void Reveal()
    {
        isRevealing = true;
        shown = Label.VisibleGlyphs = 0;
    }

    /// <summary>Shows the whole text without reporting completion.</summary>
    public void Stop()
    {
        isRevealing = false;
        Label.VisibleGlyphs = int.MaxValue;
    }

    public void Update(float deltaTime)
    {
        if (!isRevealing)
        {
            return;
        }

        shown += LettersPerSecond * deltaTime;
        Label.VisibleGlyphs = (int)shown;
        if (shown >= Label.GlyphCount)
        {
            Stop();
            Completed.Raise();
        }
    }

    protected override void OnEnabled() => Reveal();

    protected override void OnDisabled() => Stop();
}
