/*
 * Builds the list of goals and the separate pop-up that announces a reached one, both from the
 * same row layout. Announcement has to run first, because Build takes its pop-up and passes that
 * card's row to the grid. The list's node carries both the pop-up that buttons open and the
 * AchievementManager, which gets this office's goals and its rooms in two groups. Rows are built
 * without texts, and their parts go to an AchievementCell to be filled.
 */
using BillableHours.Content.Progression;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Interface.PopUps;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Staff.Catalogs;

namespace BillableHours.Content.Screens.Goals;

/// <summary>The list of the next goals, and the announcement of one that is reached.</summary>
public static class GoalsScreen
{
    /// <param name="office">The office's scene, with its work places in it.</param>
    /// <param name="announcement">The pop-up that announces a goal reached.</param>
    public static AchievementsPopupManager Build(Node office, int officeIndex, AchievementReceivedPopupManager announcement)
    {
        // One row is built for each goal that can be shown at once, so the list's length follows
        // numberOfAchievementsToShow.
        var cells = Column(Enumerable.Range(0, AchievementManager.numberOfAchievementsToShow).Select(_ => Cell()));
        var list = PopUpFrame.Dialog(
            "Goals",
            "Goals",
            "goals",
            Paragraph(Prose.Line("goals.intro")),
            cells,
            Column(Showcase.Banner("crown", Palette.Teal), Showcase.Pitch(Prose.Line("goals.allReached")))
                .As(out var allDone));
        var popUp = list.Add(new AchievementsPopupManager());
        // Shells are dropped first, then the key is true for sectors of lawyers and false for the
        // rest. The lookup is filled here and now, so sectors added to the office later are not in
        // it. A key without sectors gives an empty sequence, not an exception, so an office
        // without lawyers' rooms ends up with an empty offices array.
        var rooms = office.FindAll<ClickableSector>().Where(sector => !sector.isShell)
            .ToLookup(sector => sector.upgradableInfo.characterType == CharacterType.Lawyer, sector => sector.Node);
        // Single throws unless the announcement holds exactly one AchievementCell, so a second
        // goal row on that card would stop this screen from being built.
        list.Add(new AchievementManager
        {
            achievementsGrid = cells.Add(new AchievementsGrid
            {
                achievementReceived = announcement.Node.FindAll<AchievementCell>().Single(),
                AllDoneView = allDone,
            }),
            moneyImage = Icon.Named("money"),
            gemImage = Icon.Named("gem"),
            roomImage = Icon.Named("hammer"),
            achievements = GoalLadder.Of(office, officeIndex),
            mainRooms = [.. rooms[false]],
            offices = [.. rooms[true]],
        });
        return popUp;
    }

    public static AchievementReceivedPopupManager Announcement()
    {
        var card = PopUpFrame.Card(
            Text("Goal reached!", Theme.TitleText, align: Align.Center),
            Showcase.Banner("goals", Palette.Teal),
            Cell().As(out AchievementCell cell),
            TextButton("Claim", "Claim", Palette.Buy).As(out Button claim));
        // How far the goal had come is old news here.
        cell.level.Node.Active = false;
        // The backdrop does not dismiss this card, which leaves Claim as the one control wired
        // here.
        var root = PopUpFrame.Around("GoalReached", card.Pinned(Anchor.Center), isDismissable: false);
        // The component belongs on the card's node, not on the root: it moves the flight layer in
        // beside its own node and then brings that node to the front. That gives the order
        // backdrop, gems, card.
        root.Child("PopUp").Add(new FlightsBehind());
        var popUp = root.Add(new AchievementReceivedPopupManager
        {
            presentationStyle = PopUpContoller.PopUpPresentationStyle.Alert,
            claimButtonRect = claim.Node,
        });
        claim.OnClick(popUp.ClaimReward);
        return popUp;
    }

    // Dark, because the goal's orange words need it.
    private static Node Cell() => Row(
            PictureTile(Picture("hammer", 68).As(out Image picture), 76, Theme.Well),
            Lines(
                Paragraph("", Theme.BodyText, Palette.Paper).As(out Label name),
                Text("", Theme.SmallText, Palette.Steel.Lighter(0.4f)).As(out Label level)).Spaced(Theme.Tight),
            Column(Picture("gem", 36).As(out Image kind), Text("", Theme.BodyText, Palette.Paper, Align.Center).As(out Label reward))
                .Spaced(2)
                .Aligned(Align.Center)
                .On(Theme.Inset, Palette.Trim)
                .Sized(92, 76))
        .Spaced(Theme.Gap + Theme.Tight)
        .Padded(Theme.Gap + Theme.Tight)
        .On(Theme.Inset, Palette.Ink)
        .Named("Goal")
        .With(new AchievementCell
        {
            achievementImage = picture,
            achievementName = name,
            level = level,
            typeImage = kind,
            rewardCount = reward,
        });
}
