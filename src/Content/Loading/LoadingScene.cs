/*
 * Fills the root node of the title screen. The widgets are made first and kept in variables,
 * because the same ones are placed in the layout and handed to LoadingSceneStart.
 */
using BillableHours.Content.Catalogs;
using BillableHours.Content.Screens;
using BillableHours.Content.Screens.Main;
using BillableHours.Content.Screens.Sponsors;
using BillableHours.Game;
using BillableHours.Game.Core.Loading;
using BillableHours.Game.Core.Records;

namespace BillableHours.Content.Loading;

/// <summary>The title screen. It also brings in everything that outlasts the scenes.</summary>
public static class LoadingScene
{
    public static void Build(Node root, BuildSettings settings)
    {
        // Set before anything is built, so that code reading Current during the build finds these
        // settings.
        BuildSettings.Current = settings;
        var title = Column(
            Row(Picture("logo", 64), Text("Billable Hours", 52, Palette.Paper)).Spaced(Theme.Margin).Aligned(Align.Center),
            Paragraph(Prose.Line("loading.motto"), 18, Palette.Lamplight, Align.Center));
        var bubble = Row(Paragraph(Prose.Line("loading.firstTip"), 18, Palette.Ink, Align.Center).As(out Label tip).Flexible())
            .Padded(new Padding(Theme.Wide, 0, Theme.Wide, Theme.Card.Lip))
            .On(Theme.Card, Palette.Paper)
            .Sized(height: 76);
        var bar = Interlude.ProgressBar();
        // Both start at zero scale and so cannot be seen until they are scaled up.
        bubble.LocalScale = bar.LocalScale = Vector3.Zero;

        // The worlds are set in the initialiser, so the manager already has them when it is
        // attached to its node.
        root.AddChild("Profile").With(new UserProfileManager { worlds = WorldCatalog.Worlds });
        root.With(SponsorBreakScreen.Build(settings));
        root.With(Notice.Toast(), Interlude.Build(0, title, bubble, bar)).With(new LoadingSceneStart
        {
            loadingLabel = bubble,
            loadingLabelText = tip,
            slider = bar.Get<Slider>(),
            tips = DataFile.Lines("tips.txt"),
        });
    }
}
