/*
 * Builds the node tree of a big case under a given root. The court, the interview room and the
 * screens come first, because the later steps take nodes and actors from them. Casting then hands
 * the actors' renderers and the figures they may be given to the humanoids controller, and the
 * camera component receives the view holders of both sets. The field of view is worked out from
 * the window's size by a callback.
 */
using BillableHours.Content.Courtroom.Sets;
using BillableHours.Content.Figures;
using BillableHours.Content.Screens.Courtroom;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;

namespace BillableHours.Content.Courtroom;

/// <summary>The scene of a big case: two sets side by side, one camera and the screens.</summary>
public static class CaseScene
{
    public const string Name = "CourtroomCase";

    /// <summary>The views are framed for this much of the height and of the width, in degrees, whatever the window's shape.</summary>
    private const float LeastHeight = 38;
    /// <summary>
    /// Applied as a horizontal angle, which FieldOfView turns into the vertical one that the camera
    /// takes.
    /// </summary>
    private const float LeastWidth = 34;

    public static void Build(Node root)
    {
        var court = new Court(root.AddChild("Court"));
        // The room is 7.5 wide, so at -11 it spans x from -14.75 to -7.25. The court spans -5.25
        // to 5.25, which leaves a gap of 2 between the sets. Moving or widening either set means
        // checking this gap and the ShadowArea below, whose x range of -15 to 5.5 takes in both.
        var interview = new InterviewRoom(root.AddChild("InterviewRoom").At(new Vector3(-11, 0, 0)));
        var screen = new CaseScreen(root);
        // FreshPoint looks for the AnimationPlayer on its own node, so it has to sit on the node
        // that carries the lawyer's acting. That node exists once the Court constructor has placed
        // the actor.
        court.LawyerActing.Node.Add(new FreshPoint(screen.TapCanvas));
        root.Add(new Lighting
        {
            SunDirection = Vector3.Normalize(new Vector3(0.6f, -0.75f, -0.22f)),
            Sun = new(0.27f, 0.22f, 0.14f),
            Sky = new(0.88f, 0.88f, 0.91f),
            Bounce = new(0.92f, 0.85f, 0.79f),
            LampGlow = 0.7f,
            ShadowArea = new(new Vector3(-15, 0, -6), new Vector3(5.5f, 3, 6)),
        });
        root.Add(Casting(court, interview));

        var camera = root.AddChild("Camera").Add(new Camera { Near = 0.3f, Far = 30 });
        camera.Node.With(new Responsive(window => camera.FieldOfView = FieldOfView(window.Size))).Add(new BigCaseCamera
        {
            officeStartPoints = interview.StartViews,
            officeEndPoints = interview.EndViews,
            startCourtroom = court.Entrance,
            judgePoints = court.JudgeViews,
            lawyerPoints = court.LawyerViews,
            victimPoints = court.WitnessViews,
            donePoints = court.ClosingViews,
            judgeAnimationPlayer = court.JudgeActing,
            judgeHammer = court.Gavel,
            topBar = screen.TopBar,
            bottomBar = screen.BottomBar,
            canvasPointerDown = screen.TapCanvas,
        });
    }

    /// <summary>
    /// The width's angle is halved, scaled by height over width as a tangent, and doubled again;
    /// 360 does the doubling along with the change from half-turns to degrees. A square window
    /// gives 34, so 38 is used; a 1080 by 1920 window gives about 57, which keeps the full 34
    /// degrees across.
    /// </summary>
    private static float FieldOfView(Vector2 window) =>
        Math.Max(LeastHeight, 360 * float.AtanPi(float.TanPi(LeastWidth / 360) * window.Y / window.X));

    private static BigCaseHumanoidsController Casting(Court court, InterviewRoom interview) => new()
    {
        lawyerOffice = interview.Lawyer,
        clientOffice = interview.Client,
        lawyerCourt = court.Lawyer,
        clientCourt = court.Client,
        judge = court.Judge,
        wintessCourt = court.Witness,
        randomHumanoids = court.Onlookers,
        lawyers = Templates([.. Looks.MaleLawyers, .. Looks.FemaleLawyers]),
        judges = Templates(Looks.Judges),
        maleClients = Templates(Looks.MaleClients),
        femaleClients = Templates(Looks.FemaleClients),
        clients = Templates(Onlookers.All, Detail.Background),
    };

    /// <summary>
    /// Each look is handed over as a function that builds its figure. The public is asked for in
    /// Background detail, the other casts in CloseUp.
    /// </summary>
    private static Template[] Templates(IEnumerable<Look> looks, Detail detail = Detail.CloseUp) =>
        [.. looks.Select(look => new Template(() => Figure.Build(look, detail)))];
}
