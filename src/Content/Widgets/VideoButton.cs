using BillableHours.Game.Progression.Services;

namespace BillableHours.Content.Widgets;

/// <summary>The purple key that trades a video for a reward.</summary>
public static class VideoButton
{
    public static Node Build(string name, string text) => Build(name, Text(text, Theme.HeadingText - 2, Palette.Paper, Align.Center));

    public static Node Build(string name, Node caption) =>
        KeyButton(name, Palette.Video, Picture("duration", 28).Hidden().As(out var waiting), Picture("video", 28).As(out var icon), caption)
            .With(new WatchVideoButton { loadingIndicator = waiting, videoImage = icon });

    /// <summary>The foot of an offer: a way out beside the video.</summary>
    public static Node WithDecline(string text, out Button watch, out Button decline) => Row(
        TextButton("Decline", "No, thanks", Palette.Trim).Flexible(2).As(out decline),
        Build("Watch", text).Flexible(3).As(out watch));
}
