/*
 * Builds a small scene with one effects source, one looping music source and a three-entry sound
 * list, then plays kinds through the static SoundManager call and checks both sources. Office sets
 * the current profile and attaches the manager; Effects and Music then find their sources from the
 * manager's node, so they work only while such a scene is up.
 */
using BillableHours.Engine.Audio;
using BillableHours.Game.Interface.Sound;
using static BillableHours.Game.Interface.Sound.SoundElement.SoundType;

namespace BillableHours.Tests.Game.Interface.Sound;

public sealed class SoundManagerTests
{
    private static readonly AudioClip First = new("first", () => [1]);
    private static readonly AudioClip Second = new("second", () => [2]);
    private static readonly AudioClip Whoosh = new("whoosh", () => [3]);
    private static readonly AudioClip Tune = new("tune", () => [4]);

    /// <summary>
    /// ButtonPress is listed twice, with First and then Second, so "second" must be heard. Money
    /// has no entry, so the clip stays null and nothing plays.
    /// </summary>
    [Theory]
    [InlineData(ButtonPress, "second")]
    [InlineData(Swish, "whoosh")]
    [InlineData(Money, null)]
    public void An_effect_is_the_last_entry_of_its_kind(SoundElement.SoundType kind, string? heard)
    {
        using var game = Office(soundsOn: true);

        SoundManager.Play(kind);

        Assert.Equal((heard, heard is not null), (Effects.Clip?.Name, Effects.IsPlaying));
        Assert.True(Music.IsPlaying);
    }

    [Fact]
    public void With_effects_off_no_kind_plays_and_the_music_goes_on()
    {
        using var game = Office(soundsOn: false);

        Array.ForEach(Enum.GetValues<SoundElement.SoundType>(), SoundManager.Play);

        Assert.Equal((null, false, true), (Effects.Clip, Effects.IsPlaying, Music.IsPlaying));
    }

    [Fact]
    public void Without_a_manager_an_effect_is_only_logged()
    {
        // The scene is empty, so the static call finds no manager and must report that instead of
        // throwing.
        using var game = GameDriver.Of(_ => { });

        SoundManager.Play(Tap);

        game.ExpectError("SoundManager is null");
    }

    private static AudioSource Effects => SoundManager.Instance.Node.Get<AudioSource>();

    private static AudioSource Music => SoundManager.Instance.Node.Children[0].Get<AudioSource>();

    private static GameDriver Office(bool soundsOn) => GameDriver.Of(root =>
    {
        // The profile is static, so each scene sets its own instead of inheriting one from an
        // earlier test.
        UserProfile.current = new UserProfile { soundsOn = soundsOn };
        root.With(new Node("Sound")
            .With(new AudioSource())
            .With(new Node("Music").With(new AudioSource { Clip = Tune, Loops = true, PlaysOnAwake = true }))
            .With(new SoundManager { sounds = [new(ButtonPress, First), new(Swish, Whoosh), new(ButtonPress, Second)] }));
    });
}
