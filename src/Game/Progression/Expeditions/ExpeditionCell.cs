/*
 * Draws one Expedition into a list cell. ExpeditionPopUpManager calls UpdateFor on each refresh;
 * it switches to the panel for the case's type and fills it, with ShowCase serving both the offer
 * and the running case. The cell keeps no case, only its index and the time last shown, because
 * another case moves into it when an earlier one leaves the list. Drawing a running case also
 * saves the game when the minute shown changes.
 */
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Utilities;
using BillableHours.Game.Interface.Controls;

namespace BillableHours.Game.Progression.Expeditions;

/// <summary>One side lawsuit in the list, with a panel for each of its four states.</summary>
public sealed partial class ExpeditionCell : Component
{
    private const string Banknote = "<sprite name=banknote_color>";
    /// <summary>
    /// A running case has no time below zero, so this matches no real minute or second, and the
    /// first running case shown writes the label and saves.
    /// </summary>
    private const int NotShownYet = -100;

    private int oldminute = NotShownYet;
    private int oldSecond = NotShownYet;

    public int currentIndex { get; set; }

    public static Color hexToColor(string hex)
    {
        // Two hex digits make a byte, scaled to run from 0 to 1: E9463D gives 233, 70 and 61, or
        // about 0.91, 0.27 and 0.24, with alpha 1. Eight digits carry alpha in the last two; fewer
        // than six throw.
        var bytes = Convert.FromHexString(hex.Replace("0x", "").Replace("#", ""));
        return new Color(bytes[0] / 255f, bytes[1] / 255f, bytes[2] / 255f, bytes.Length == 4 ? bytes[3] / 255f : 1);
    }

    public void UpdateFor(Expedition expedition)
    {
        defaultPanel.Active = expedition.type == ExpeditionType.Default;
        inProgressPanel.Active = expedition.type == ExpeditionType.InProgress;
        wonPanel.Active = expedition.type == ExpeditionType.Won;
        lostPanel.Active = expedition.type == ExpeditionType.Lost;
        // Lost has no case here, as its panel has no text to fill in.
        switch (expedition.type)
        {
            case ExpeditionType.Default:
                ShowOffer(expedition);
                break;
            case ExpeditionType.InProgress:
                ShowRunning(expedition);
                break;
            case ExpeditionType.Won:
                resultRewardValueLabel.Text = Banknote + Numbers.Grouped(expedition.resultRewardValue);
                doubleResultRewardValueLabel.Text = Banknote + Numbers.Grouped(2 * expedition.resultRewardValue);
                break;
        }
    }

    /// <summary>
    /// The first arm that fits wins, so the limits must rise: 0.5 takes the second colour and 0.51
    /// the third. Above 1 the panel keeps its colour.
    /// </summary>
    private static void TintByChance(Image panel, float chance) => panel.Color = chance switch
    {
        <= 0.25f => hexToColor("E9463D"),
        <= 0.5f => hexToColor("EA7E3D"),
        <= 0.75f => hexToColor("BBE05A"),
        <= 1 => hexToColor("60E758"),
        _ => panel.Color,
    };

    private void ShowCase(Expedition expedition)
    {
        chanceLabel.Text = chanceLabel2.Text = Numbers.Whole(expedition.chance * 100) + "%";

        // The description comes first: drawing it settles the category.
        caseDescriptionLabel.Text = caseDescriptionLabel2.Text = expedition.GetCaseDescription();
        caseStyleLabel1.Text = caseStyleLabel2.Text = expedition.GetStyleText();
        caseStyleImg1.Sprite = caseStyleImg2.Sprite = caseStyleImg3.Sprite = caseStyleImg4.Sprite = caseStyleImgs[(int)expedition.style];
    }

    private void ShowOffer(Expedition expedition)
    {
        ShowCase(expedition);
        // The cast binds before the division, so this gives whole minutes: 300 seconds read as 5.
        durationLabel.Text = durationLabel2.Text = $"{(int)expedition.secondsLeft / Numbers.SecondsPerMinute} minutes";
        TintByChance(chancesPanel, expedition.chance);
        fileLabel.Text = $"File \n{Banknote}{Numbers.Grouped(expedition.filePrice)}";
        maxRewardValueLabel.Text = $"{Banknote} {Numbers.Grouped(expedition.maxRewardValue)}";
        fileButton.TintByPrice(expedition.Fee());
    }

    private void ShowRunning(Expedition expedition)
    {
        ShowCase(expedition);
        TintByChance(chancesPanel2, expedition.chance);
        // With 75 of 300 seconds left the slider stands at 0.75 and the label reads 01:15; with 45
        // left it reads 45s.
        slider.Value = (expedition.totalSeconds - expedition.secondsLeft) / expedition.totalSeconds;
        var (minute, second) = Math.DivRem((int)expedition.secondsLeft, Numbers.SecondsPerMinute);
        if (second != oldSecond || minute != oldminute)
        {
            oldSecond = second;
            progressLabel.Text = "COLLECTING\nCLUES AND EVIDENCES\n" + (minute > 0 ? $"{minute:00}:{second:00}" : $"{second:00}s");
        }

        // Comes after the label's test, which still needs the old minute. Saving on each refresh
        // instead would save about once a second.
        if (minute != oldminute)
        {
            oldminute = minute;
            GameManager.Instance?.Save();
        }
    }
}
