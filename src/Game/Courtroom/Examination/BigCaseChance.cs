/*
 * Keeps the chance of winning as a whole percentage and draws the verdict from it.
 * SetInitialChance comes first: it fixes the three steps that QuestionsPopupManager attaches to
 * its questions. BigCaseCamera later hands the chosen step to SetChance, which moves the chance
 * and flashes the meter, and finally calls RollVerdict. Changes to the chance go through Show, so
 * the number, the text and the bar agree.
 */
using BillableHours.Game.Core.Utilities;

namespace BillableHours.Game.Courtroom.Examination;

/// <summary>The chance of winning the case, and the meter that shows it.</summary>
public sealed class BigCaseChance : Component
{
    public const int Certain = 100;

    /// <summary>
    /// Three best answers make up about the whole lack: from 40 the step is 60 / 3 = 20, and 40 + 3
    /// * 20 = 100.
    /// </summary>
    private const float BestShare = 0.33333334f;
    private const float MediumShare = 0.2f;
    private const float BadShare = 0.25f;
    private const float PulseScale = 1.3f;
    private const float RiseSeconds = 0.4f;
    private const float FallSeconds = 0.35f;

    private static readonly Color GoodFlash = Color.Hex(0x00FF5D);
    private static readonly Color BadFlash = Color.Hex(0xFF3900);

    private int currentChance;

    public static BigCaseChance Instance => Singles.Require<BigCaseChance>();

    public required Image progressImage { get; init; }

    public required Label chanceText { get; init; }

    public required CanvasGroup canvasGroup { get; init; }

    public required CanvasGroup shortDescription { get; init; }

    public required CanvasGroup highlight { get; init; }

    public required Label goodText { get; init; }

    public int bestQuestionChance { get; private set; }

    public int mediumQuestionChance { get; private set; }

    public int badQuestionChance { get; private set; }

    public int GetCurrentChance() => currentChance;

    /// <summary>True for a won case: one of a hundred equal draws, of which the chance shown wins as many.</summary>
    public bool RollVerdict() => Stage.Random.Range(0, Certain) < currentChance;

    /// <summary>A question wins or loses a share of what the case lacks at the start, so long shots swing furthest.</summary>
    public void SetInitialChance(int chance)
    {
        Show(chance);
        // The steps are not worked out again as the chance moves. A start of 40 lacks 60, which
        // gives +20, +12 and -15.
        var lacking = Certain - chance;
        bestQuestionChance = Numbers.Round(lacking * BestShare);
        mediumQuestionChance = Numbers.Round(lacking * MediumShare);
        badQuestionChance = Numbers.Round(-lacking * BadShare);
    }

    public void SetChance(int multiplier)
    {
        var flash = highlight.Node;
        (flash.Get<Image>().Color, goodText.Text) = multiplier > 0 ? (GoodFlash, "GOOD") : (BadFlash, "BAD");
        // A case that has reached 100 stays there, even after a bad question. Otherwise the sum is
        // held in range: from 20 a bad question costs 20, so two of them leave 0, not -20.
        Show(currentChance == Certain ? Certain : Math.Clamp(currentChance + multiplier, 0, Certain));

        Node.CancelTweens();
        Node.ScaleTo(PulseScale, RiseSeconds).Eased(Ease.InOutCubic).Then(() => Node.ScaleTo(1, FallSeconds).Eased(Ease.InOutCubic));
        flash.CancelTweens();
        highlight.Alpha = 0;
        flash.FadeTo(1, RiseSeconds).Eased(Ease.InOutCubic).Then(() => flash.FadeTo(0, FallSeconds).Eased(Ease.InOutCubic));
    }

    public void ShowChance() => canvasGroup.Alpha = shortDescription.Alpha = 1;

    public void HideChance() => canvasGroup.Alpha = shortDescription.Alpha = 0;

    protected override void Awake() => Singles.Register(this);

    private void Show(int chance)
    {
        currentChance = chance;
        chanceText.Text = Numbers.Plain(chance) + "%";
        // Without the cast, whole-number division would leave the bar empty below 100.
        progressImage.FillAmount = (float)chance / Certain;
    }
}
