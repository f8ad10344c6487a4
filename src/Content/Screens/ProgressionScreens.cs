/*
 * Builds the side features, collects their pop-ups under the screen's pop-up layer and wires the
 * buttons that open them. Order matters where one piece is an argument to another: the cases and
 * boost buttons come before their screens, and the goal announcement before the goals screen. The
 * skip-night offer also pins its own opener to the screen's controls.
 */
using BillableHours.Content.Screens.Cases;
using BillableHours.Content.Screens.Collections;
using BillableHours.Content.Screens.Goals;
using BillableHours.Content.Screens.Offers;
using BillableHours.Content.Screens.OfficeList;

namespace BillableHours.Content.Screens;

/// <summary>Puts the side features on an office's main screen, each with the button or the offer that opens it.</summary>
public static class ProgressionScreens
{
    public static void AddTo(MainScreen screen)
    {
        var casesButton = MenuButton("Cases", "cases");
        var boostButton = screen.Corner.AddChild(BoostScreen.MainButton());
        var cases = CasesScreen.Build(casesButton);
        var reached = GoalsScreen.Announcement();
        var goals = GoalsScreen.Build(screen.Root, screen.Office.Index, reached);
        var offices = OfficesScreen.Build();
        var cards = CardsScreen.Build();
        var inventions = InventionsScreen.Build();
        var boost = BoostScreen.Build(boostButton);
        // The key at the gem counter opens the same goals pop-up as the Goals menu button.
        screen.KeyUnder(screen.Counters.Gems).OnClick(goals.OnShowPopUp);
        Component[] popUps =
        [
            cases, goals, reached, offices, cards, inventions, boost,
            InvestorScreen.Build(screen.Controls), SkipNightScreen.Build(screen.Controls),
            OfflineEarningsScreen.Build(), CalendarScreen.Build(),
        ];
        // The list holds components, so their nodes are what gets attached; a pop-up left out of
        // the list would have no place on the screen.
        screen.PopUps.With(popUps.Select(popUp => popUp.Node));

        screen.MainButtons.With(
            casesButton.OnClick(cases.OnShowPopUp),
            MenuButton("Goals", "goals").OnClick(goals.OnShowPopUp),
            MenuButton("Offices", "offices").OnClick(offices.OnShowPopUp),
            MenuButton("Cards", "cards").OnClick(cards.OnShowPopUp),
            MenuButton("Inventions", "inventions").OnClick(inventions.OnShowPopUp));
        boostButton.OnClick(boost.OnShowPopUp);
    }
}
