using BillableHours.Content.Screens.Cases;
using BillableHours.Content.Screens.Collections;
using BillableHours.Content.Screens.Goals;
using BillableHours.Content.Screens.Offers;
using BillableHours.Content.Screens.OfficeList;
using BillableHours.Game.Progression.Achievements;

namespace BillableHours.Content.Screens;

/// <summary>Puts the side features on an office's main screen, each with the button or the offer that opens it.</summary>
public static class ProgressionScreens
{
    public static void AddTo(MainScreen screen)
    {
        Node Main(string word, string icon) => screen.MainButtons.AddChild(MenuButton(word, icon));

        screen.KeyUnder(screen.Counters.Gems).OnClick(() => AchievementsPopupManager.Instance.OnShowPopUp());
        screen.PopUps
            .With(CasesScreen.Build(Main("Cases", "cases")))
            .With(GoalsScreen.Build(Main("Goals", "goals"), screen.Root, screen.Office.Index))
            .With(
                OfficesScreen.Build(Main("Offices", "offices")),
                CardsScreen.Build(Main("Cards", "cards")),
                InventionsScreen.Build(Main("Inventions", "inventions")),
                BoostScreen.Build(screen.Corner.AddChild(BoostScreen.MainButton())),
                InvestorScreen.Build(screen.Controls),
                SkipNightScreen.Build(screen.Controls),
                OfflineEarningsScreen.Build(),
                CalendarScreen.Build());
    }
}
