using BillableHours.Engine.Audio;

namespace BillableHours.Game.Interface.Sound;

/// <summary>The clip that is played for one kind of sound.</summary>
public sealed class SoundElement(SoundElement.SoundType audioType, AudioClip audioClip)
{
    public enum SoundType
    {
        ButtonPress,
        ActionButtonPress,
        RoomTap,
        Swish,
        Tap,
        Money,
    }

    public SoundType _audioType => audioType;

    public AudioClip _audiClip => audioClip;
}
