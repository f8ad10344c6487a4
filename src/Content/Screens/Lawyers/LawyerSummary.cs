namespace BillableHours.Content.Screens.Lawyers;

/// <summary>A lawyer's portrait beside the name, wage and bonuses, in parts that a screen puts together.</summary>
internal sealed class LawyerSummary
{
    private const float PortraitSize = 56;

    public LawyerSummary(Color? faintText = null)
    {
        Frame = PictureTile(Picture(sprite: null, PortraitSize).As(out Image portrait), PortraitSize, Theme.Selected);
        Heading = Text("", Theme.HeadingText - 2).As(out Label name);
        Pay = Row(Text("Wage", Theme.SmallText, faintText ?? Theme.Muted), Text("", Theme.SmallText).As(out Label wage))
            .Spaced(Theme.Tight);
        (Portrait, Name, Wage, Bonuses) = (portrait, name, wage, Text("", Theme.SmallText).Get<Label>());
    }

    public Node Frame { get; }

    public Node Heading { get; }

    public Node Pay { get; }

    public Image Portrait { get; }

    public Label Name { get; }

    public Label Wage { get; }

    public Label Bonuses { get; }

    /// <summary>What stands in for a lawyer in an office that has none.</summary>
    public static Node Vacancy(string advice) => Row(
        PictureTile(Picture("lawyer", 40, Palette.Ink.WithAlpha(0.3f)), PortraitSize, Theme.Well.Darker(0.08f)),
        Lines(Text("No lawyer", Theme.HeadingText - 2, Palette.Red), Paragraph(advice, Theme.SmallText))).Flexible();

    /// <summary>Everything in one row.</summary>
    public Node InRow() => Row(Frame, Lines(Row(Heading, Pay).Spaced(Theme.Gap + Theme.Tight), Bonuses.Node)).Flexible();
}
