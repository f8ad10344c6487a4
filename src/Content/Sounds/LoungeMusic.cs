using BillableHours.Content.Sounds.Music;
using BillableHours.Engine.Audio;

namespace BillableHours.Content.Sounds;

/// <summary>The offices' background music: a seamless loop, already quiet enough to play at full volume.</summary>
public static class LoungeMusic
{
    private const float Peak = 0.15f;

    public static AudioClip Clip { get; } =
        new(nameof(LoungeMusic), () => new Band(LoungeScore.Bars, LoungeScore.BeatsPerMinute).Record().Master(Peak));
}
