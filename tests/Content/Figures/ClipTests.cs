/*
 * Poses the figure from its animation clips and measures joint positions, then checks the meshes
 * that looks build for it. The motion tests go through JointAt, which sets the clip and time on
 * the figure's one player, applies the pose and hands back a joint to read. The mesh tests compare
 * the office mesh with its plainer distant one, and check how long a close-up stays in memory.
 */
using System.Runtime.CompilerServices;
using BillableHours.Content.Figures;
using BillableHours.Content.Figures.Motion;
using BillableHours.Content.Figures.Rig;
using BillableHours.Content.Modelling;

namespace BillableHours.Tests.Content.Figures;

public sealed class ClipTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so a test may move and pose this figure without
    /// disturbing the next.
    /// </summary>
    private readonly Node figure = Figure.Build(Looks.MaleLawyers[0]);

    [Fact]
    public void A_foot_on_the_ground_stays_where_it_is_while_the_figure_walks_on()
    {
        var toes = new List<Vector3>();
        // Only the first half of the cycle is sampled, the half in which the left foot is expected
        // to be down.
        for (var phase = 0f; phase < 0.5f; phase += 0.02f)
        {
            // The figure advances by speed times elapsed time, as a walker would. If the clip's
            // stride did not match Gait.Speed, the toe would slide.
            figure.Position = Vector3.UnitZ * Gait.Speed * phase * Clips.Walk.Seconds;
            toes.Add(JointAt(Clips.Walk, phase, Joint.LeftFoot).ToWorld(new Vector3(0, -Skeleton.AnkleHeight, 0.12f)));
        }

        // The reference is the first toe's place with its height set to zero, so this limits the
        // toe's height above the ground as well as its drift.
        Assert.All(toes, toe => Assert.InRange(Vector3.Distance(toe, toes[0] with { Y = 0 }), 0, 0.01f));
    }

    [Fact]
    public void A_seated_figure_rests_on_the_seat_with_its_knees_past_the_edge()
    {
        Assert.All(Clips.Seated, clip =>
        {
            var hips = JointAt(clip, 0.4f, Joint.Hips).Position;
            Assert.InRange(hips.Y - Fit.SeatHeight, 0.05f, 0.1f);
            Assert.InRange(hips.Z, -0.1f, 0.1f);
            Assert.InRange(JointAt(clip, 0.4f, Joint.LeftShin).Position.Z, 0.3f, 0.4f);
        });
    }

    [Fact]
    public void Two_people_who_shake_hands_touch()
    {
        var fist = new Vector3(0, -Skeleton.Palm, 0);
        // The same figure plays both people, so the first hand must be taken as a world point
        // before the figure is moved and turned to face its old place.
        var mine = JointAt(Clips.ShakeHands, 0.5f, Joint.RightHand).ToWorld(fist);
        figure.At(new Vector3(0, 0, 0.8f), yaw: 180);
        Assert.InRange(Vector3.Distance(mine, JointAt(Clips.ShakeHands, 0.5f, Joint.RightHand).ToWorld(fist)), 0, 0.07f);
    }

    [Fact]
    public void No_joint_jumps_within_a_clip_or_where_it_loops()
    {
        foreach (var clip in Clips.Standing.Concat(Clips.Seated))
        {
            var frames = (int)(clip.Seconds * 120);
            foreach (var joint in Enum.GetValues<Joint>())
            {
                // The clip is sampled 120 times a second. The remainder sends the last sample back
                // to phase 0, so the step across the loop is measured too: with 240 frames, i =
                // 240 gives frame 0 after frame 239.
                var track = Enumerable.Range(0, frames + 1).Select(i => JointAt(clip, (float)(i % frames) / frames, joint).Position)
                    .ToList();
                Assert.True(track.Zip(track.Skip(1), Vector3.Distance).All(step => step < 0.06f), $"{joint} jumps in {clip.Name}");
            }
        }
    }

    [Fact]
    public void Every_look_is_cheap_enough_for_a_crowd_and_can_be_lit()
    {
        Assert.All(Looks.All, look =>
        {
            var (own, distant) = (look.MeshAt(Detail.Office), look.MeshAt(Detail.Office).Distant!);
            Assert.InRange(own.TriangleCount, 500, 1250);
            // With 1000 triangles of its own, a look needs a distant mesh of 500 to 850.
            Assert.InRange(distant.TriangleCount, own.TriangleCount / 2, own.TriangleCount * 0.85f);
            Assert.All([.. own.Vertices, .. distant.Vertices], vertex => Assert.InRange(vertex.Normal.Length(), 0.99f, 1.01f));
        });
    }

    [Fact]
    public void A_distant_figure_is_the_same_figure_on_the_same_joints()
    {
        Assert.All(Looks.All, look =>
        {
            var (own, distant) = (look.MeshAt(Detail.Office), look.MeshAt(Detail.Office).Distant!);
            Assert.Equal(Reaches(own), Reaches(distant), (a, b) => Vector3.Distance(a.Min, b.Min) < 0.03f && Vector3.Distance(a.Max, b.Max) < 0.03f);
        });

        // Each joint carries the same part, within a pixel or so at the distance where the plainer one is shown.
        static IEnumerable<Bounds> Reaches(Mesh mesh) => mesh.Vertices.ToArray().GroupBy(vertex => vertex.Joint).OrderBy(group => group.Key)
            .Select(group => group.Select(vertex => new Bounds(vertex.Position, vertex.Position)).Aggregate((a, b) => a.With(b)));
    }

    [Fact]
    public void A_close_up_is_shared_while_it_is_worn_and_not_kept_afterwards()
    {
        var look = new Look(Color.White, Color.Black, Looks.Investor.Hair, Looks.Investor.Outfit);
        var mesh = Wear();

        GC.Collect();

        Assert.False(mesh.IsAlive);
        // The look has to outlive the assertion. Otherwise the mesh could have died with its look,
        // which would prove nothing about what the look holds on to.
        GC.KeepAlive(look);

        // Inlined, the local worn could stay reachable from the test's own frame and keep the mesh
        // alive through the collection.
        [MethodImpl(MethodImplOptions.NoInlining)]
        WeakReference Wear()
        {
            var worn = look.MeshAt(Detail.CloseUp);
            Assert.Same(worn, look.MeshAt(Detail.CloseUp));
            return new WeakReference(worn);
        }
    }

    private Node JointAt(AnimationClip clip, float phase, Joint joint)
    {
        var player = figure.Get<AnimationPlayer>();
        // Phase is a share of the clip, so 0.5 in a clip of 3 seconds is 1.5 seconds. The returned
        // joint belongs to the shared figure, so read its position before posing again.
        player.Play(clip).Time = phase * clip.Seconds;
        player.ApplyPose();
        return player.Joints[(int)joint];
    }
}
