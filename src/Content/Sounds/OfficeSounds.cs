/*
 * Builds the Sound node: an AudioSource beside a SoundManager that maps six sound types to their
 * clips, and a child node whose own AudioSource loops the music from waking, so music and effects
 * do not share a source.
 */
using BillableHours.Engine.Audio;
using BillableHours.Game.Interface.Sound;
using static BillableHours.Game.Interface.Sound.SoundElement.SoundType;

namespace BillableHours.Content.Sounds;

/// <summary>An office's effects and its music.</summary>
public static class OfficeSounds
{
    public static Node Build() => new Node("Sound")
        .With(new AudioSource())
        .With(new Node("Music").With(new AudioSource { Clip = LoungeMusic.Clip, Loops = true, PlaysOnAwake = true }))
        .With(new SoundManager
        {
            sounds =
            [
                new(ButtonPress, SoundEffects.ButtonPress),
                new(ActionButtonPress, SoundEffects.ActionButtonPress),
                new(RoomTap, SoundEffects.RoomTap),
                new(Swish, SoundEffects.Swish),
                new(Tap, SoundEffects.Tap),
                new(Money, SoundEffects.Money),
            ],
        });
}
