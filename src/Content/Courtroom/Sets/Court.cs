using BillableHours.Content.Figures;
using BillableHours.Content.Furniture;
using BillableHours.Content.Furniture.Hearing;
using BillableHours.Content.Furniture.Office;
using BillableHours.Content.Offices.Trimmings;
using BillableHours.Game.Courtroom.Staging;
using static BillableHours.Content.Courtroom.Sets.CourtFittings;
using static BillableHours.Game.Courtroom.Story.BigCaseCamera;

namespace BillableHours.Content.Courtroom.Sets;

/// <summary>The courtroom, with the bench at -Z. The cameras all stand in the empty well, so no glide meets anybody.</summary>
public sealed class Court
{
    private const float WitnessYaw = -24;
    private const float TableX = 2.3f;
    private const float TableZ = 0.7f;

    private static readonly Vector3 JudgeSeat = new(0, BenchDais, -4.9f);
    private static readonly Vector3 WitnessSeat = new(3.3f, WitnessDais, -4.1f);
    private static readonly Vector3 LawyerMark = new(1.1f, 0, -0.2f);
    private static readonly Vector3[] Pews = [new(2, 0, 3.5f), new(-2, 0, 3.5f), new(2, 0, 4.9f), new(-2, 0, 4.9f)];

    /// <summary>Who sits where in the gallery: the pew, the seat from its middle, and what they do.</summary>
    private static readonly (int Pew, int Seat, AnimationClip Clip)[] Gallery =
    [
        (0, -1, Clips.SitAndListen), (0, 1, Clips.Sit), (1, 1, Clips.Sit), (1, 0, Clips.SitAndTalk), (1, -1, Clips.SitAndListen),
        (2, 0, Clips.SitAndReact), (3, 1, Clips.SitAndListen), (3, -1, Clips.Sit),
    ];

    public Court(Node set)
    {
        set.With(Room.Build(WallDressing()), Furniture().ToNode("Furniture", isStatic: true));
        Judge = set.Actor("Judge", JudgeSeat, 0, JudgeActing);
        Lawyer = set.Actor("Lawyer", LawyerMark, 155, LawyerActing);
        Witness = set.Actor("Witness", WitnessSeat, WitnessYaw, new() { animationClip = Clips.SitAndTalk });
        Client = set.Actor("Client", new(TableX - 0.45f, 0, TableZ + 0.75f), 180, new() { animationClip = Clips.SitAndListen });
        Onlookers =
        [
            set.Actor("Claimant", new(0.45f - TableX, 0, TableZ + 0.75f), 180, new() { animationClip = Clips.Preside }),
            .. Gallery.Select((each, i) => set.Actor(
                "Onlooker",
                Pews[each.Pew] + new Vector3(0.7f * each.Seat, 0, 0),
                180,
                new() { animationClip = each.Clip, startDelay = 0.45f * i })),
        ];

        Entrance = set.AddChild(Blocking.View("Entrance", new(-1.5f, 3.4f, 5.4f), JudgeSeat));
        // The witness and the judge are seen from the right of the well and the lawyer from in front of the bench, so that
        // the turn after an answer sweeps across the bench or the far counsel table, whoever is framed when the verdict flashes.
        // Aimed a little past the judge, who is framed right of the middle and so comes into a narrow window early in the turn.
        JudgeViews = set.Views(JudgeView, JudgeSeat with { X = -0.75f, Y = 1.72f }, new(1.5f, 1.85f, -1.9f), new(1.2f, 1.85f, -2.2f));
        LawyerViews = set.Views(LawyerView, LawyerMark with { Y = 1.08f }, new(0.9f, 1.5f, -2.8f), new(0.6f, 1.5f, -3.1f));
        WitnessViews = set.Views(WitnessView, WitnessSeat with { Y = 1.33f }, new(3.9f, 1.55f, -1.6f), new(3.6f, 1.6f, -1.35f));

        // Ahead of the lawyer, so that only the bench and the witness box are in front of the camera, whatever the window.
        ClosingViews = set.Views(ClosingView, new(0.3f, 0.85f, -4.5f), new(-0.4f, 3.1f, -1.9f), new(1.3f, 3.1f, -1.4f));
    }

    public static Chamber Room { get; } = new(
        Width: 10.5f, Depth: 12, Height: 4.8f, Wainscot: 1.25f, Color.Hex(0xA9C3CC), Style.Wood);

    public CourtroomAnimationPlayer JudgeActing { get; } = new() { animationClip = Clips.Address, secondClip = Clips.StrikeGavel };

    public CourtroomAnimationPlayer LawyerActing { get; } = new() { animationClip = Clips.Argue };

    public SkinnedMeshRenderer Judge { get; }

    public SkinnedMeshRenderer Lawyer { get; }

    public SkinnedMeshRenderer Witness { get; }

    public SkinnedMeshRenderer Client { get; }

    public IReadOnlyList<SkinnedMeshRenderer> Onlookers { get; }

    public Node Gavel => Figure.CarriedBy(JudgeActing.Node).Single(held => held.Name == Carried.Gavel);

    public Node Entrance { get; }

    public Node JudgeViews { get; }

    public Node LawyerViews { get; }

    public Node WitnessViews { get; }

    public Node ClosingViews { get; }

    private static Model WallDressing()
    {
        var side = Model.Of(
            Model.Line(4, new(2.8f, 0, 0), _ => Chamber.Window(1.3f, 1.55f, 2.3f)),
            Model.Line(3, new(2.8f, 0, 0), _ => WallArt.Sconce.Scaled(1.4f).At(y: 2.5f)));
        return Model.Of(
            Room.Far(Backdrop),
            Room.Near(Model.Of(
                Doors, Model.Line(2, new(1.5f, 0, 0), i => Decor.Picture(3 * i).Scaled(1.4f)).At(3.2f, 1.75f).Paired())),
            Room.Left(side),
            Room.Right(side),
            Tile(1.5f, 9.9f).In(Palette.Brass).Topped(Tile(1.36f, 9.9f).In(Style.Fabric)).At(0, 0.006f, 1.05f));
    }

    private static Model Furniture() => Model.Of(
        Bench.At(z: JudgeSeat.Z),
        WitnessBox.Turned(y: WitnessYaw).At(WitnessSeat with { Y = 0 }),
        HearingFurniture.CounselTable.Look(Style).Turned(y: 180).At(TableX, 0, TableZ).Paired(),
        Rail(4.2f).At(3.05f, 0, 2.4f).Paired(),
        Model.Of(Pews.Select(place => HearingFurniture.GalleryBench.Look(Style).Turned(y: 180).At(place))),
        HearingFurniture.JusticeStatue.Look(Style).Scaled(1.3f).At(-4.3f, 0, -5.1f),
        OfficeFurniture.Plant.Look(Style).Scaled(1.3f).At(4.7f, 0, 5.45f).Paired());
}
