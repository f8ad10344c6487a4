/*
 * Drives the case from the interview to the closing view. Start draws the views and glides through
 * the office; until SwitchToCourtroom is called, NextPoint opens the choice between settling and
 * court. SwitchToCourtroom goes to the first judge view, and from then on NextPoint moves one view
 * along nextPoint and lets Play act on the view's name. A chosen question also moves the story on
 * through NextPoint, and canvasPointerDown is off meanwhile so that a tap cannot skip the choice.
 */
using BillableHours.Game.Courtroom.Examination;
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Verdict;

namespace BillableHours.Game.Courtroom.Story;

/// <summary>Tells the case view by view. The name of a view says what happens there.</summary>
public sealed partial class BigCaseCamera : Component
{
    public const string JudgeView = "Judge";
    public const string LawyerView = "Lawyer";
    public const string WitnessView = "Victim";
    public const string ClosingView = "Done";

    private List<Node> nextPoint = [];
    /// <summary>
    /// The view last glided to, and so the one being left when NextPoint runs.
    /// </summary>
    private Node? end;
    private int currentPointIndex;
    private bool isCourtroomStarted;

    public static BigCaseCamera Instance => Singles.Require<BigCaseCamera>();

    /// <summary>Like the other holders, its children are alternatives of which each case draws one.</summary>
    public required Node officeStartPoints { get; init; }

    public required Node officeEndPoints { get; init; }

    public required Node startCourtroom { get; init; }

    public required Node judgePoints { get; init; }

    public required Node lawyerPoints { get; init; }

    public required Node victimPoints { get; init; }

    public required Node donePoints { get; init; }

    /// <summary>Covers the screen, and is on whenever a tap moves the story on.</summary>
    public required Node canvasPointerDown { get; init; }

    public required CourtroomAnimationPlayer judgeAnimationPlayer { get; init; }

    public required Node judgeHammer { get; init; }

    private static BigCaseTextReveal Subtitles => BigCaseTextReveal.Instance;

    private static QuestionsPopupManager Questions => QuestionsPopupManager.Instance;

    public void SwitchToCourtroom()
    {
        CutTo(startCourtroom);
        // Index 0 is used up here, which is why NextPoint counts up before it looks.
        GlideTo(nextPoint[0]);
        Subtitles.ShowText(Questions.JudgeStartSpeach());
        isCourtroomStarted = true;
    }

    public void NextPoint()
    {
        if (!isCourtroomStarted)
        {
            Subtitles.HideText();
            BigCaseDetailedPopupManager.Instance.OnShowPopUp();
        }
        else if (++currentPointIndex < nextPoint.Count)
        {
            // The answer counts when the witness view is left, so this must run before GlideTo
            // overwrites end. Leaving the third witness view thus changes the chance before the
            // verdict is drawn.
            if (end?.Name == WitnessView)
            {
                BigCaseChance.Instance.SetChance(Questions.currentChanceMultiplier);
            }

            GlideTo(nextPoint[currentPointIndex]);
            // Hiding comes before Play, which may show the next text on the same panel.
            Subtitles.HideText();
            Play(nextPoint[currentPointIndex].Name);
        }
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        var start = AnyOf(officeStartPoints);
        CutTo(start);
        GlideTo(AnyOf(officeEndPoints));
        Node[] round = [lawyerPoints, victimPoints];
        // Nine views: the judge at 0, the lawyer at 1, 3 and 5, the witness at 2, 4 and 6, the
        // judge at 7 and the closing at 8. Each stop draws its own child, so the rounds can differ
        // in view.
        Node[] path = [judgePoints, .. round, .. round, .. round, judgePoints, donePoints];
        nextPoint = [.. path.Select(AnyOf)];
        SlideBars(from: BarTravel, to: 0);
    }

    private static Node AnyOf(Node views) => Stage.Random.Pick(views.Children);

    private void Play(string view)
    {
        // The names of the courtroom views must match these constants: under another name the
        // camera moves but nothing starts, and the tap cover stays as it was.
        switch (view)
        {
            case LawyerView:
                canvasPointerDown.Active = false;
                Questions.OnShowPopUp();
                break;
            case WitnessView:
                canvasPointerDown.Active = true;
                Subtitles.ShowText();
                break;
            case JudgeView:
                canvasPointerDown.Active = true;
                AnnounceVerdict();
                break;
            case ClosingView:
                SlideBars(from: 0, to: BarTravel);
                canvasPointerDown.Active = false;
                BigCaseWinLoosePopupManager.Instance.OnShowPopUp();
                break;
        }
    }

    private void AnnounceVerdict()
    {
        // Drawn once, so that the judge's words and the result pop-up agree.
        if (BigCaseChance.Instance.RollVerdict())
        {
            Subtitles.ShowText(Questions.JudgeWinSpeach());
            BigCaseWinLoosePopupManager.Instance.Win();
        }
        else
        {
            Subtitles.ShowText(Questions.JudgeLooseSpeach());
            BigCaseWinLoosePopupManager.Instance.Lost();
        }

        judgeAnimationPlayer.PlaySecondAnimation();
        judgeHammer.Active = true;
    }
}
