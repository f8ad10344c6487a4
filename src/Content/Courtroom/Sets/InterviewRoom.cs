/*
 * Builds the interview set on a given node: the shell, groups of alternative furniture, two seated
 * actors and two holders of camera views. The shell and what hangs on the walls form the fixed
 * group, and the other groups each hold variants of one part of the room. CaseScene passes the
 * actors to the casting and the views to the camera. Seats and yaws are shared by actors and
 * chairs, so the two stay aligned.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Game.Courtroom.Staging;
using static BillableHours.Content.Furniture.Office.OfficeFurniture;

namespace BillableHours.Content.Courtroom.Sets;

/// <summary>Where the client tells the story: two chairs and a desk, furnished differently every time.</summary>
public sealed class InterviewRoom
{
    /// <summary>
    /// Yaw 0 faces +Z and 90 faces +X. The lawyer at 72 and the client at -66 therefore face each
    /// other, but are opened by 18 and 24 degrees towards the cameras at +Z.
    /// </summary>
    private const float LawyerYaw = 72;
    private const float ClientYaw = -66;

    private static readonly Vector3 LawyerSeat = new(-0.82f, 0, -2);
    private static readonly Vector3 ClientSeat = new(0.88f, 0, -2);
    /// <summary>
    /// What the cameras aim at: x is midway between the seats, as (-0.82 + 0.88) / 2 = 0.03. The
    /// desk and the rug take their depth from it too.
    /// </summary>
    private static readonly Vector3 Conversation = new(0.03f, 0.85f, -2);
    private static readonly Grade[] Styles = [Grades.Town[1], Grades.Town[2], Grades.City[1]];

    public InterviewRoom(Node set)
    {
        // The groups offer 3 meetings, 3 shelves, 3 sideboards and 2 corners, so taking one of
        // each gives 54 different rooms.
        set.AddChild("Interior").With(new BigCaseOfficeInterior()).With(
            new Node(BigCaseOfficeInterior.FixedGroup).With(Room.Build(
                Room.Far(Chamber.Window(1.5f, 1.15f, 1.4f)),
                Room.Far(Model.Line(2, new(0.56f, 0.12f, 0), _ => Decor.Diploma()).At(1.75f, 1.95f)),
                Room.Far(Decor.WallClock().At(-1.7f, 2.35f)),
                WallPicture,
                Room.Right(Chamber.Window(1.2f, 1.15f, 1.4f)),
                Room.Left(Chamber.Window(1.2f, 1.15f, 1.4f).At(x: 2)))),
            Group("Meeting", Styles.Select(Meeting)),
            Group(
                "Shelves",
                Styles.Select(style => Room.Far(Model.Of(
                    Bookshelf.Look(style).At(-1.9f, 0, 0.3f), Plant.Look(style).At(-3.1f, 0, 0.45f))))),
            Group(
                "Sideboard",
                new[] { TrophyCase, Globe, FilingCabinet }.Select(thing => Room.Far(thing.Look(Styles[1]).At(1.6f, 0, 0.42f)))),
            Group("Corner", new[] { Plant, FloorLamp }.Select(thing => Room.Far(thing.Look(Styles[2]).At(2.9f, 0, 0.55f)))));

        Lawyer = set.Actor("Lawyer", LawyerSeat, LawyerYaw, new() { animationClip = Clips.SitAndListen });
        Client = set.Actor("Client", ClientSeat, ClientYaw, new() { animationClip = Clips.SitAndTalk });
        // The views must stay inside the shell, which reaches 3.75 to either side, 4 towards +Z
        // and 3.4 up.
        StartViews = set.Views("Start", Conversation, new(2.6f, 2.5f, 3.4f), new(-2.8f, 2.3f, 3.2f));
        EndViews = set.Views("End", Conversation, new(-1.4f, 1.5f, 2.05f), new(-0.3f, 1.35f, 2.5f));
    }

    /// <summary>
    /// Must stay above WallPicture: static initialisers run in the order they are written, and that
    /// one calls Room.Right.
    /// </summary>
    public static Chamber Room { get; } = new(
        Width: 7.5f, Depth: 8, Height: 3.4f, Wainscot: 0.95f, Color.Hex(0xBBD6CE), Palette.Wall);

    /// <summary>Near the far corner, where the close views over the lawyer's shoulder take it in whole.</summary>
    public static Model WallPicture { get; } = Room.Right(Decor.Picture(0).Scaled(1.1f).At(-3.25f, 1.5f));

    public SkinnedMeshRenderer Lawyer { get; }

    public SkinnedMeshRenderer Client { get; }

    public Node StartViews { get; }

    public Node EndViews { get; }

    /// <summary>
    /// The layers are group, "Variants", "Variant", "Furniture", so each alternative has a node of
    /// its own and its model lies one level below.
    /// </summary>
    private static Node Group(string name, IEnumerable<Model> variants) => new Node(name).With(
        new Node("Variants").With(variants.Select(variant => new Node("Variant").With(variant.ToNode("Furniture", isStatic: true)))));

    private static Model Meeting(Grade style) => Model.Of(
        Rug.Look(style).Scaled(1.2f, 1, 1.1f).At(z: Conversation.Z),
        Desk.Look(style).Turned(y: 90).At(z: Conversation.Z),
        Chair.Look(style).Turned(y: LawyerYaw).At(LawyerSeat),
        ClientChair.Look(style).Turned(y: ClientYaw).At(ClientSeat));
}
