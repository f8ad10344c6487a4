namespace BillableHours.Engine.Ui;

/// <summary>Writes out the label on its node letter by letter. Switching it on starts a reveal.</summary>
public sealed class TextReveal : Component, IUpdatable
{
    private float shown;

    public float LettersPerSecond { get; init; } = 70;

    public bool IsRevealing { get; private set; }

    public Signal Completed { get; } = new();

    private Label Label => Node.Get<Label>();

    public void Reveal()
    {
        IsRevealing = true;
        shown = Label.VisibleGlyphs = 0;
    }

    /// <summary>Shows the whole text without reporting completion.</summary>
    public void Stop()
    {
        IsRevealing = false;
        Label.VisibleGlyphs = int.MaxValue;
    }

    public void Update(float deltaTime)
    {
        if (!IsRevealing)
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
