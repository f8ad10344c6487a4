/*
 * Fills the root node of the screen shown between two offices. Its text and logo are caught as out
 * variables while the layout is made, then handed to TransitionManager together with the worlds
 * and the slider.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Game.Core.Loading;
using BillableHours.Game.Core.Records;

namespace BillableHours.Content.Loading;

/// <summary>Introduces the office that the player is moving to.</summary>
public static class TransitionScene
{
    public static void Build(Node root)
    {
        // The name, like the description below, is built empty and has no text of its own here.
        var title = Column(
            Text("Moving to", Theme.HeadingText, Palette.Lamplight, Align.Center),
            Text("", 52, Palette.Paper, Align.Center).As(out Label name)).Spaced(0);
        var card = Row(Picture("logo", 72).As(out Image logo), Paragraph("", 18, Palette.Ink).As(out Label description).Flexible())
            .Spaced(Theme.Margin)
            .Padded(new Padding(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Gap + Theme.Card.Lip))
            .On(Theme.Card, Palette.Paper);
        var bar = Interlude.ProgressBar();

        // Reads the current profile at once to choose the office behind the text, so a profile
        // must be in place before this scene is built.
        root.With(Interlude.Build(UserProfile.current.currentWorld, title, card, bar)).With(new TransitionManager
        {
            worlds = WorldCatalog.Worlds,
            slider = bar.Get<Slider>(),
            logoImage = logo,
            levelTitle = name,
            subtitleLabel = description,
        });
    }
}
