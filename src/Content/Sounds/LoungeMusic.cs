using BillableHours.Content.Sounds.Music;
using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds;

/// <summary>
/// The offices' background music: a seamless loop, mastered to play at full volume, loud enough to be heard beside the clicks
/// and still well under them.
/// </summary>
public static class LoungeMusic
{
    private const float Peak = 0.21f;

    public static AudioClip Clip { get; } =
        new(nameof(LoungeMusic), () => new Band(LoungeScore.Bars, LoungeScore.BeatsPerMinute).Record().Master(Peak));
}
