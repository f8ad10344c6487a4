/*
 * Shows one calendar day through two properties: State sets the label, tint and pulse, and Type
 * picks the picture. DailyRewardsController copies a cell for each day, sets both and puts the
 * reward in place of the label's state name.
 */
using BillableHours.Game.Core.Records;

namespace BillableHours.Game.Progression.DailyCalendar;

/// <summary>One day of the calendar. Days gone by are tinted, and today pulses.</summary>
public sealed class DailyRewardCell : Component
{
    public static readonly Color TodayTint = new(0.68f, 1, 0.36f);
    public static readonly Color UnlockedTint = new(0.36f, 1, 0.51f);

    private const float PulseScale = 0.85f;
    private const float PulseSeconds = 0.35f;

    private RewardState _state;
    private GameData.DailyRewardType _type;

    public enum RewardState
    {
        Locked,
        Unlocked,
        Today,
    }

    public required Image image { get; init; }

    public required Label text { get; init; }

    public required Label day { get; init; }

    public required Sprite gem { get; init; }

    public required Sprite card { get; init; }

    public RewardState State
    {
        get => _state;
        set
        {
            _state = value;
            // Writes the bare state name, such as Today, so a caller with its own wording for this
            // label must set it after State.
            text.Text = value.ToString();
            // Locked has no branch and keeps the colour that the cell came with.
            if (value == RewardState.Unlocked)
            {
                Node.Get<Image>().Color = UnlockedTint;
            }
            else if (value == RewardState.Today)
            {
                Node.Get<Image>().Color = TodayTint;
                Node.ScaleTo(PulseScale, PulseSeconds).Eased(Ease.InOutCirc).PingPong();
            }
        }
    }

    public GameData.DailyRewardType Type
    {
        get => _type;
        set
        {
            _type = value;
            image.Sprite = value == GameData.DailyRewardType.Card ? card : gem;
        }
    }
}
