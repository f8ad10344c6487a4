/*
 * Checks the settings sheet and the request for a review. Switches must act at once and be stored
 * when flipped, links must open a page or show a notice, and the review must be asked for only
 * once. The tests press the sheet's buttons, then read the audio sources, the stored profile and
 * the addresses opened on the driver's machine, often after killing the game.
 */
using BillableHours.Engine.Audio;
using BillableHours.Game;
using BillableHours.Game.Interface.Controls;
using BillableHours.Game.Interface.Notices;
using BillableHours.Game.Interface.Settings;
using BillableHours.Game.Interface.Sound;

namespace BillableHours.Tests.Game.Interface.Settings;

public sealed class SettingsTests : IDisposable
{
    private readonly GameDriver game = OfficeDriving.Open().WithoutGoals();

    private static AudioSource Effects => SoundManager.Instance.Node.Get<AudioSource>();

    /// <summary>
    /// The music source sits on the first child of the sound manager, apart from the effects on the
    /// manager itself.
    /// </summary>
    private static AudioSource Music => SoundManager.Instance.Node.Children[0].Get<AudioSource>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_switches_act_at_once_and_are_kept()
    {
        game.Press("SettingsButton");
        Assert.Equal((true, 1), (Music.IsPlaying, Effects.PlayCount));
        // The order matters: Music is flipped while sounds are still on, and the count staying at
        // 1 shows that a switch makes no click. Cross comes after Sounds and is silent for that
        // reason.
        Array.ForEach(["Music", "Sounds", "Game services", "Cross"], key => game.Press("Settings/" + key));
        Assert.Equal((false, 1), (Music.IsPlaying, Effects.PlayCount));

        game.ComeBackAfter(1, killed: true);
        game.Press("SettingsButton");
        // The count starts again at 0 after the restart, and opening the sheet adds nothing
        // because sounds are off.
        Assert.Equal((false, 0), (Music.IsPlaying, Effects.PlayCount));
        var toggles = game.Widget("Settings").FindAll<OnOffToggle>().ToList();
        Assert.All(toggles, toggle => Assert.Equal((-25, 0.25f), KnobAndAlpha(toggle)));
        game.Press("Settings/Music");
        // Time for the knob to slide from -25 to 25.
        game.Run(0.5f);
        Assert.True(Music.IsPlaying);
        Assert.Equal((25, 1f), KnobAndAlpha(toggles[0]));
    }

    [Theory]
    [InlineData("Music", false, true, true)]
    [InlineData("Sounds", true, false, true)]
    [InlineData("Game services", true, true, false)]
    public void A_switch_is_kept_from_the_moment_it_is_flipped(string key, bool music, bool sounds, bool services)
    {
        game.Press("SettingsButton");
        game.Press("Settings/" + key);
        // Killed with the sheet still open, so the profile cannot have been saved by closing it.
        game.Restart(killed: true);

        var kept = game.Machine.Stored<UserProfile>(UserProfileManager.path);
        Assert.Equal((music, sounds, services), (kept.musicOn, kept.soundsOn, kept.gameCenter));
    }

    /// <summary>
    /// A link fails either because the build has no address set or because the machine cannot open
    /// one. In both cases nothing is opened and the notice names the page.
    /// </summary>
    [Theory]
    [InlineData("Review", true, true, "market://details?id=firm")]
    [InlineData("Support", true, true, "https://firm.test")]
    [InlineData("Review", false, true, null)]
    [InlineData("Support", false, true, null)]
    [InlineData("Review", true, false, null)]
    public void A_link_opens_its_page_or_says_that_it_cannot(string key, bool isSet, bool canOpen, string? address)
    {
        BuildSettings.Current = isSet
            ? new BuildSettings { ApplicationId = "firm", ContactAddress = "https://firm.test" }
            : new BuildSettings();
        game.Machine.CanOpenAddresses = canOpen;
        game.Press("SettingsButton");
        game.Press("Settings/" + key);

        Assert.Equal(address, game.Machine.OpenedAddresses.SingleOrDefault());
        var toast = game.Find<NoticeToast>();
        Assert.Equal(address is null, toast.Card.Active);
        if (address is null)
        {
            Assert.Equal($"The {(key == "Review" ? "store" : "contact")} page is not available here.", toast.Message.Text);
        }

        // The sheet stays open either way, unlike the request for a review, which closes when its
        // link is followed.
        Assert.True(game.IsOpen<SettingsPopupManager>());
    }

    [Fact]
    public void The_request_for_a_review_closes_on_the_way_to_the_store()
    {
        BuildSettings.Current = new BuildSettings { ApplicationId = "firm" };
        RateAppPopUp.Instance.OnShowPopUp();
        game.Run(0.5f);
        game.Press("Rating/Review");

        Assert.Equal(("market://details?id=firm", false), (game.Machine.OpenedAddresses.Single(), game.IsOpen<RateAppPopUp>()));
    }

    [Fact]
    public void A_review_is_asked_for_once_when_the_sheet_closes_at_twelve_percent()
    {
        var office = LevelCoordinator.Instance;
        // Raises the office in small steps and checks before each round that closing the sheet
        // below twelve percent does not ask.
        while (office.currentPercentage < 0.12f)
        {
            Assert.False(IsAskedOnClosing());
            game.SetCash(1e6f);
            // TakeWhile is evaluated before each sector, so the round stops as soon as twelve
            // percent is reached instead of overshooting.
            foreach (var sector in office.sectors.Where(sector => sector.IsOpened).TakeWhile(_ => office.currentPercentage < 0.12f))
            {
                // Keeps upgrades whose price has a single part, then picks the one with the lowest
                // level. MinBy throws if a sector has none.
                var withoutEnergy = sector.bonusesHolders.Index().Where(each => each.Item.GetNextLevelPrice().Count == 1);
                sector.TryIncreaseLevel(withoutEnergy.MinBy(each => each.Item.currentLevel).Index);
                office.RecalculateHourlyIncome();
            }
        }

        Assert.True(IsAskedOnClosing());
        // Even a refusal settles the question for good: after a restart, closing the sheet no
        // longer asks.
        game.Press("Rating/Decline");
        game.ComeBackAfter(1, killed: true);
        Assert.False(IsAskedOnClosing());
    }

    // Where the knob stands, and how brightly the switch shows.
    private static (float, float) KnobAndAlpha(OnOffToggle toggle) =>
        (toggle.Node.Children[0].LocalPosition.X, toggle.Node.Get<Image>().Color.A);

    /// <summary>
    /// Opens and closes a sheet as a player would. When it returns true the request is still on
    /// screen and must be answered before the next press.
    /// </summary>
    private bool IsAskedOnClosing()
    {
        game.Visit("waiting");
        game.Press("Upgrades/Cross");
        return game.IsOpen<RateAppPopUp>();
    }
}
