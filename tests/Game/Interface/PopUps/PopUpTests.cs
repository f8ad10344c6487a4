/*
 * Checks what pop-ups share: showing, closing, the backdrop, the stacking order and the sounds.
 * Plain is a minimal PopUpContoller, attached to a standard dialog frame, and Show puts it on a
 * canvas together with the office sounds. The tests then steer the clock, since what a tap does
 * depends on whether the pop-up is arriving, standing or leaving.
 */
using BillableHours.Content.Sounds;
using BillableHours.Content.Widgets;
using BillableHours.Engine.Audio;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.PopUps;
using static BillableHours.Game.Interface.PopUps.PopUpContoller.PopUpPresentationStyle;

namespace BillableHours.Tests.Game.Interface.PopUps;

public sealed class PopUpTests
{
    [Theory]
    [InlineData(Default)]
    [InlineData(Alert)]
    public void A_closing_pop_up_takes_no_input_and_can_be_called_back(PopUpContoller.PopUpPresentationStyle style)
    {
        var (popUp, claims) = (new Plain { presentationStyle = style }, 0);
        // The button both counts and closes, so a tap accepted during the closing would show in
        // claims or in Closings.
        var claim = Kit.TextButton("Claim", "Claim", Color.White).OnClick(() => claims++).OnClick(popUp.OnClosePopUp);
        using var game = Show(PopUpFrame.Dialog("Gift", "Gift", "star", claim).With(popUp));
        Assert.False(claim.ActiveInHierarchy);

        popUp.OnShowPopUp();
        game.Run(0.6f);
        // Tiny frames keep the whole double click and the tap on the backdrop inside the closing
        // animation.
        game.FrameSeconds = 0.001f;
        game.DoubleTap(claim);
        game.TapAt(Vector2.One);
        Assert.Equal((1, 1), (claims, popUp.Closings));

        game.FrameSeconds = 0.05f;
        // Shown again while still on its way out, the pop-up must come back complete, with its
        // backdrop at full strength and its button working.
        popUp.OnShowPopUp();
        game.Run(1);
        var backdrop = popUp.Node.Child("BackgroundTouchPanel");
        Assert.Equal((true, 0.65f), (backdrop.Active, backdrop.Get<CanvasGroup>().Alpha));
        game.Tap(claim);
        game.Run(0.5f);
        Assert.Equal(2, claims);
        Assert.DoesNotContain(popUp.Node.Children, part => part.Active);
    }

    /// <summary>
    /// The opener is tapped, and 0.1 seconds later a tap lands where the claim button has appeared.
    /// It must be ignored, while one half a second later counts.
    /// </summary>
    [Theory]
    [InlineData(Default)]
    [InlineData(Alert)]
    public void The_second_half_of_the_click_that_opens_a_pop_up_does_not_reach_it(PopUpContoller.PopUpPresentationStyle style)
    {
        var (popUp, claims) = (new Plain { presentationStyle = style }, 0);
        var claim = Kit.TextButton("Claim", "Claim", Color.White).OnClick(() => claims++);
        var opener = Kit.TextButton("Open", "Open", Color.White).OnClick(popUp.OnShowPopUp);
        using var game = Show(opener, PopUpFrame.Dialog("Gift", "Gift", "star", claim).With(popUp));

        game.Tap(opener);
        game.Run(0.1f);
        game.TapAt(claim.Rect.ScreenFrame.Center);
        Assert.Equal(0, claims);

        game.Run(0.5f);
        game.Tap(claim);
        Assert.Equal(1, claims);
    }

    /// <summary>
    /// In both rows the first tap falls right after OnShowPopUp and the second half a second later,
    /// when the entrance is over.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_beside_a_pop_up_closes_it_only_once_it_has_arrived(bool presentedAgainWhileShown)
    {
        var popUp = new Plain();
        using var game = Show(PopUpFrame.Dialog("Gift", "Gift", "star").With(popUp));

        popUp.OnShowPopUp();
        if (presentedAgainWhileShown)
        {
            // No pause for a double click is set for a pop-up that shows already, so only its entrance keeps the backdrop deaf.
            game.Run(0.5f);
            popUp.OnShowPopUp();
        }

        game.TapAt(Vector2.One);
        Assert.Equal(0, popUp.Closings);

        game.Run(0.5f);
        game.TapAt(Vector2.One);
        Assert.Equal(1, popUp.Closings);
    }

    [Fact]
    public void The_pop_up_opened_last_is_on_top_and_closes_first()
    {
        var (first, second) = (new Plain(), new Plain());
        // Second comes before First among the siblings, so the order of opening, not the place in
        // the tree, has to decide which is on top.
        using var game = Show(
            PopUpFrame.Dialog("Second", "", "star").With(second), PopUpFrame.Dialog("First", "", "star").With(first));
        first.OnShowPopUp();
        second.OnShowPopUp();
        game.Run(0.6f);

        game.TapAt(Vector2.One);

        Assert.Equal((0, 1), (first.Closings, second.Closings));
    }

    [Theory]
    [InlineData("PopUp")]
    [InlineData("BackgroundTouchPanel")]
    [InlineData("CloseButton")]
    public void A_missing_part_is_named(string part)
    {
        var dialog = PopUpFrame.Dialog("Broken", "", "star").With(new Plain());
        // Renamed before the scene is built, so that the search for the parts in Awake misses it.
        dialog.DeepChild(part).Name = "Misspelt";
        using var game = Show(dialog);

        game.ExpectError("Could not find child panle with name " + part);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Sounds_and_music_obey_the_profile(bool isOn)
    {
        var (popUp, sound) = (new Plain(), OfficeSounds.Build());
        using var game = GameDriver.Of(root =>
        {
            // The profile is set before the sound and the pop-up join the scene, so that they
            // start with it.
            UserProfile.current = new UserProfile { soundsOn = isOn, musicOn = isOn };
            root.With(sound, PopUpFrame.Dialog("Gift", "", "star").With(popUp));
        });

        popUp.OnShowPopUp();

        // With sounds off the clip is not even assigned, which is why null is expected.
        Assert.Equal(isOn ? SoundEffects.ButtonPress : null, sound.Get<AudioSource>().Clip);
        Assert.All(sound.FindAll<AudioSource>(), source => Assert.Equal(isOn, source.IsPlaying));
    }

    /// <summary>
    /// The sounds belong in every scene here because Plain shows and hides with sound.
    /// </summary>
    private static GameDriver Show(params Node[] popUps) =>
        GameDriver.Of(root => root.With(OfficeSounds.Build(), new Node("Canvas").With(new Canvas()).With(popUps)));

    private sealed class Plain : PopUpContoller
    {
        /// <summary>
        /// Counts calls, not finished closings, so a repeated request during the animation is
        /// visible.
        /// </summary>
        public int Closings { get; private set; }

        public override void OnShowPopUp() => PresentWithSound();

        public override void OnClosePopUp()
        {
            Closings++;
            HideWithSound();
        }

        /// <summary>
        /// Without this the frame's parts would not be set up before the first showing.
        /// </summary>
        protected override void Awake() => InitialePopUpViews();
    }
}
