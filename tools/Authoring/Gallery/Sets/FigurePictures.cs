/*
 * Poses figures at a chosen moment of a clip and lays them out in showroom sheets: everybody idle
 * at three levels of detail, a few stars close up, one look for each clip, and everybody in each
 * clip. Posed does the work these share, from the carried things to the stool and table. The
 * portraits are the exception and go on a flat canvas.
 */
using BillableHours.Content;
using BillableHours.Content.Figures;
using BillableHours.Content.Modelling;
using BillableHours.Content.Widgets;
using static BillableHours.Content.Modelling.Shapes;

namespace BillableHours.Authoring.Gallery.Sets;

/// <summary>Everybody, their portraits, and everybody in every clip.</summary>
public sealed class FigurePictures : IPictureSet
{
    private const int Width = 1920;
    private const int Height = 1200;

    /// <summary>
    /// The seat is 0.08 thick and starts 0.08 below the seat height, where the legs end, so its top
    /// lies exactly at the height figures sit at.
    /// </summary>
    private static Model Stool => Model.Of(
        Box(0.5f, 0.08f, 0.5f).At(y: Fit.SeatHeight - 0.08f).In(Palette.Teal),
        Cylinder(0.025f, Fit.SeatHeight - 0.08f).AtCorners(0.2f, 0.2f).In(Palette.Ink));

    private static Model Table => Box(0.8f, 0.06f, 0.4f).At(0, Fit.DeskHeight - 0.06f, 0.53f).In(Palette.Oak);

    public void Take(Shots shots)
    {
        foreach (var detail in new[] { Detail.Office, Detail.Distant, Detail.CloseUp })
        {
            var everybody = Looks.All.Select(look => Posed(look, Clips.Idle, 0, detail).Named(""));
            shots.Take(
                $"figures-all-{detail}".ToLowerInvariant(),
                new Showroom(everybody) { Pitch = 25, Yaw = 20 }.Build,
                Width,
                Height);
        }

        Look[] stars = [Looks.MaleLawyers[0], Looks.FemaleLawyers[0], Looks.MaleClients[3], Looks.Receptionists[0], Looks.Judges[0]];
        // Zip pairs by position and stops at the shorter list, so another star needs another clip
        // or is left out.
        var closeUps = stars.Zip([Clips.Argue, Clips.Talk, Clips.React, Clips.Phone, Clips.StrikeGavel])
            .Select(star => Posed(star.First, star.Second, 0.27f, Detail.CloseUp).Named(star.Second.Name));
        shots.Take("figures-close", new Showroom(closeUps) { Pitch = 8, Yaw = -20, Columns = stars.Length }.Build, Width, Height / 2);
        shots.Take("figures-portraits", root => root.With(Portraits()), Width, Height);
        var clips = Clips.Standing.Concat(Clips.Seated).ToList();
        // The clip's position picks the look, so there must be at least as many looks as clips, or
        // the indexer throws.
        var oneOfEach = clips.Select((clip, i) => Posed(Looks.All[i], clip, 0.42f, Detail.CloseUp).Named(clip.Name));
        shots.Take("figures-clips", new Showroom(oneOfEach) { Pitch = 15, Yaw = -35 }.Build, Width, Height);
        // The phase is the look's position over the number of looks and stays below 1: with 20
        // looks it would go from 0 to 0.95 in steps of 0.05.
        foreach (var clip in clips)
        {
            // Each figure is a little further on than the last, so the sheet also reads as a film strip.
            var strip = Looks.All.Select((look, i) => Posed(look, clip, (float)i / Looks.All.Count, Detail.Office).Named(""));
            shots.Take(
                $"figures-in-{clip.Name.Replace(' ', '-').ToLowerInvariant()}",
                new Showroom(strip) { Pitch = 25, Yaw = -55 }.Build);
        }
    }

    /// <summary>
    /// The phase is a share of the clip, so 0.42 of a two-second clip sets the time to 0.84. Speed
    /// zero holds it there, and ApplyPose puts the pose on the figure without waiting for an
    /// update.
    /// </summary>
    private static Node Posed(Look look, AnimationClip clip, float phase, Detail detail)
    {
        var figure = Figure.Build(look, detail).Holding(Carried.For(clip));
        var playback = figure.Get<AnimationPlayer>().Play(clip);
        (playback.Time, playback.Speed) = (phase * clip.Seconds, 0);
        figure.Get<AnimationPlayer>().ApplyPose();
        var isAtTable = new[] { Clips.Type, Clips.Eat, Clips.Preside, Clips.Address, Clips.StrikeGavel }.Contains(clip);
        return figure.With(Model.Of(Stool.When(Clips.Seated.Contains(clip)), Table.When(isAtTable)).ToNode("Furniture"));
    }

    private static Node Portraits() => new Node("Screen").With(new Canvas()).On(null, Theme.Well)
        .With(Kit.Grid(146, 146).Filling(Theme.Margin).With(Looks.All.Select(look => Kit.Picture(look.Portrait, 146))));
}
