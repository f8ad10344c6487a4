/*
 * Builds the hidden curtain on which advertisements play, and one AdManager node that carries the
 * curtain, the player and the outside services. The card's picture, countdown and progress bar are
 * given to SponsorBreak, and the close button calls its StopVideo. The advertising and attribution
 * keys are passed on from the build settings unchanged.
 */
using BillableHours.Content.Figures;
using BillableHours.Game;
using BillableHours.Game.Progression.Services;

namespace BillableHours.Content.Screens.Sponsors;

/// <summary>The screen that the advertisements play on, and the outside services that come with it.</summary>
public static class SponsorBreakScreen
{
    /// <summary>For the first scene. It outlives every later one.</summary>
    public static Node Build(BuildSettings settings)
    {
        var picture = new Node("Picture").Sized(height: 500);
        // Advertisements park parts beyond the edges before their cues, so the picture must clip.
        picture.Rect.Clips = true;
        var card = PopUpFrame.Card(
            Row(
                Picture("video", 36),
                Text("A word from our sponsor", Theme.HeadingText).Flexible(),
                IconButton("CloseEarly", "close", Palette.Trim).As(out Button close)),
            picture,
            Row(ProgressBar(Palette.Video, 18).Flexible().As(out Slider progress), Text().Sized(100).As(out Label countdown)),
            Paragraph(Prose.Line("sponsor.leavingEarly"), Theme.SmallText, align: Align.Center));
        var curtain = new Node("SponsorBreak")
            .With(new Canvas { Order = CanvasOrders.Video })
            .On(null, Theme.Backdrop.WithAlpha(0.94f))
            .With(card.Pinned(Anchor.Center))
            .Hidden();

        // Zip pairs sponsors with customers by place and stops at the shorter list: with four
        // customers, a fifth sponsor would be left out.
        var videos = new SponsorBreak
        {
            Curtain = curtain,
            Picture = picture,
            Countdown = countdown,
            Progress = progress,
            Advertisements = [.. Sponsor.All.Zip(Customers, (sponsor, look) => new Template(() => Advertisement.Build(sponsor, look)))],
        };
        close.OnClick(videos.StopVideo);

        var silent = new SilentServices();
        return new Node("AdManager").With(curtain).With(videos).With(new AdManager
        {
            Videos = videos,
            Analytics = silent,
            Attribution = silent,
            Social = silent,
            AdvertisingKey = settings.AdvertisingKey,
            AttributionKey = settings.AttributionKey,
        });
    }

    /// <summary>
    /// The indexes need at least five male lawyers, three female clients and five male clients.
    /// </summary>
    private static Look[] Customers => [Looks.MaleLawyers[4], Looks.FemaleClients[2], Looks.FemaleClients[1], Looks.MaleClients[4]];
}
