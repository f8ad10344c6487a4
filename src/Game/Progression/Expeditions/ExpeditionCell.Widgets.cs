/*
 * Holds the widgets that the rest of ExpeditionCell fills and that ExpeditionPopUpManager wires to
 * its actions. Each state of a case has its own panel, and UpdateFor leaves only the one for the
 * current state active.
 */
namespace BillableHours.Game.Progression.Expeditions;

// The cell's widgets. Where one comes twice, the first is on the offer's panel and the second on the running case's.
public sealed partial class ExpeditionCell
{
    public required Node defaultPanel { get; init; }

    public required Node inProgressPanel { get; init; }

    public required Node wonPanel { get; init; }

    public required Node lostPanel { get; init; }

    public required Label durationLabel { get; init; }

    public required Label durationLabel2 { get; init; }

    public required Label chanceTitleLabel { get; init; }

    public required Label chanceTitleLabel2 { get; init; }

    public required Label chanceLabel { get; init; }

    public required Label chanceLabel2 { get; init; }

    public required Label caseDescriptionLabel { get; init; }

    public required Label caseDescriptionLabel2 { get; init; }

    public required Label caseStyleLabel1 { get; init; }

    public required Label caseStyleLabel2 { get; init; }

    public required Label maxRewardValueLabel { get; init; }

    /// <summary>
    /// These four images get the same sprite, that of the case's category.
    /// </summary>
    public required Image caseStyleImg1 { get; init; }

    public required Image caseStyleImg2 { get; init; }

    public required Image caseStyleImg3 { get; init; }

    public required Image caseStyleImg4 { get; init; }

    /// <summary>
    /// Indexed by the number of the ExpeditionCaseStyle, so it needs nine sprites in the enum's
    /// order, from Civil at 0 to Financial at 8.
    /// </summary>
    public required IReadOnlyList<Sprite> caseStyleImgs { get; init; }

    public required Image chancesPanel { get; init; }

    public required Image chancesPanel2 { get; init; }

    public required Button dissmissButton { get; init; }

    public required Button fileButton { get; init; }

    public required Label fileLabel { get; init; }

    public required Label progressLabel { get; init; }

    public required Slider slider { get; init; }

    /// <summary>
    /// Takes the lost case off the list through OnDismiss, just as dissmissButton does for an
    /// offer.
    /// </summary>
    public required Button lostButton { get; init; }

    /// <summary>
    /// Goes through a rewarded video first, while claimButton pays at once.
    /// </summary>
    public required Button doubleClaimButton { get; init; }

    public required Button claimButton { get; init; }

    public required Label resultRewardValueLabel { get; init; }

    public required Label doubleResultRewardValueLabel { get; init; }
}
