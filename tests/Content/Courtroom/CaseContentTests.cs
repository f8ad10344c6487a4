/*
 * Guards the courtroom content in two ways. The first two tests read the questions in CaseFiles
 * and need no game; the others open an office, take the case and examine its cameras, cast and
 * sets. These depend on order: TakeCase comes before the courtroom's shared instances are read,
 * and ApplyPose before any joint is. Views are judged by points: Between samples the way of a
 * glide, and Around stands for the space that a head takes up.
 */
using BillableHours.Content.Courtroom;
using BillableHours.Content.Courtroom.Sets;
using BillableHours.Content.Figures;
using BillableHours.Content.Figures.Rig;
using BillableHours.Game.Courtroom.Scenarios;
using BillableHours.Game.Courtroom.Staging;
using BillableHours.Game.Courtroom.Story;

namespace BillableHours.Tests.Content.Courtroom;

public sealed class CaseContentTests
{
    [Fact]
    public void The_length_of_a_question_does_not_give_the_best_one_away()
    {
        Assert.All(CaseFiles.Scenarios, scenario => Assert.Equal(3, scenario.questions.Length));
        var rounds = CaseFiles.Scenarios.SelectMany(scenario => scenario.questions).ToList();
        // The key is how many wrong questions are shorter than the good one: a length of 40
        // against 35 and 50 gives 1. With twelve rounds no key may occur more than six times, so
        // neither the longest nor the shortest question is the best one too often.
        var places = rounds.CountBy(round => new[] { round.medium, round.bad }.Count(other => other.Length < round.good.Length));
        Assert.All(places, place => Assert.InRange(place.Value, 0, rounds.Count / 2));
    }

    [Fact]
    public void Open_questions_are_as_often_good_as_they_are_middling_or_poor()
    {
        string[] openings = ["What", "Which", "Who", "Where", "When", "Why", "How"];
        var rounds = CaseFiles.Scenarios.SelectMany(scenario => scenario.questions).ToList();
        Func<BigCaseScenario, string>[] ranks = [round => round.good, round => round.medium, round => round.bad];

        // The first word alone counts, and its case must match. Ten rounds allow from 3 to 6 open
        // questions in each rank, as both bounds are rounded down.
        Assert.All(ranks, question => Assert.InRange(
            rounds.Count(round => openings.Contains(question(round).Split(' ')[0])), rounds.Count / 3, rounds.Count * 2 / 3));
    }

    [Fact]
    public void No_glide_leaves_its_room_or_comes_near_a_head()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        var camera = BigCaseCamera.Instance;
        var players = camera.Node.Parent?.FindAll<AnimationPlayer>().ToList() ?? [];
        players.ForEach(player => player.ApplyPose());
        var heads = players.ConvertAll(player => player.Joints[(int)Joint.Brows].Position);
        (IEnumerable<Node> From, Node To, Chamber Room)[] glides =
        [
            (camera.officeStartPoints.Children, camera.officeEndPoints, InterviewRoom.Room),
            ([camera.startCourtroom, .. camera.victimPoints.Children], camera.judgePoints, Court.Room),
            ([.. camera.judgePoints.Children, .. camera.victimPoints.Children], camera.lawyerPoints, Court.Room),
            (camera.lawyerPoints.Children, camera.victimPoints, Court.Room),
            (camera.judgePoints.Children, camera.donePoints, Court.Room),
        ];

        // Without any heads, the distance check below would pass with nothing tested.
        Assert.NotEmpty(heads);
        foreach (var (starts, ends, room) in glides)
        {
            // Each start is paired with each end, so the test does not depend on which pair the
            // game picks.
            foreach (var point in starts.SelectMany(start => ends.Children.SelectMany(end => Between(start.Position, end.Position))))
            {
                // The room's bounds are compared in the local space of the end points, so the
                // point is converted for them; the heads are compared with the unconverted point.
                // The box must lie strictly inside, so touching a wall fails.
                var lens = Bounds.Around(ends.ToLocal(point), new Vector3(0.8f));
                Assert.True(Vector3.LessThanAll(room.Inside.Min, lens.Min) && Vector3.LessThanAll(lens.Max, room.Inside.Max));
                Assert.All(heads, head => Assert.True(Vector3.Distance(head, point) > 0.8f, $"{point} on the way to {ends.Name}"));
            }
        }
    }

    [Fact]
    public void The_cast_follows_the_scenario_and_each_group_of_furniture_shows_one_variant()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        var cast = BigCaseHumanoidsController.Instance;

        Assert.Contains(cast.clientCourt.Mesh, Looks.FemaleClients.Select(look => look.MeshAt(Detail.CloseUp)));
        Assert.Contains(cast.wintessCourt.Mesh, Looks.MaleClients.Select(look => look.MeshAt(Detail.CloseUp)));
        // The same client and lawyer must appear in both rooms, so their meshes are compared
        // across office and court.
        Assert.Equal((cast.clientOffice.Mesh, cast.lawyerOffice.Mesh), (cast.clientCourt.Mesh, cast.lawyerCourt.Mesh));
        Assert.All(
            game.Find<BigCaseOfficeInterior>().Node.Children,
            group => Assert.Single(group.FindAll<MeshRenderer>(), each => each.IsRunning));
    }

    [Fact]
    public void Every_question_opens_on_a_lawyer_who_starts_a_point_with_open_eyes()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        game.GoToCourt();
        // Single makes the test fail unless exactly one player is on the Argue clip once the court
        // has been reached.
        var lawyer = BigCaseCamera.Instance.Node.Parent!.FindAll<AnimationPlayer>().Single(player => player.Current?.Clip == Clips.Argue);

        foreach (var round in CaseFiles.Scenarios[0].questions)
        {
            // A point lasts longer than the pause, so without a fresh start the close-up would open at any moment of it.
            game.Run(1.3f);
            game.Tap("TapCanvas");
            // One step only, so that the time read below belongs to the first moment after the
            // tap.
            game.Step();
            lawyer.ApplyPose();
            Assert.InRange(lawyer.Current!.Time, 0, 0.1f);
            Assert.Equal(1, lawyer.Joints[(int)Joint.Eyes].LocalScale.Y);
            game.Run(3);
            game.Ask(round.good);
        }
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_verdict_is_framed_on_the_judge_with_nobody_in_front(int width, int height)
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        game.Stage.Screen.Resize(width, height);
        game.Run(3);
        var camera = BigCaseCamera.Instance;
        var cast = camera.donePoints.Parent!.FindAll<AnimationPlayer>().ToList();
        cast.ForEach(player => player.ApplyPose());
        // The key is true for the judge and the witness, so the group under false holds those who
        // must stay out of the view. The witness may be seen.
        var heads = cast.ToLookup(player => player.Node.Name is "Judge" or "Witness", player => player.Joints[(int)Joint.Brows].Position);
        var judge = cast.Single(player => player.Node.Name == "Judge").Joints[(int)Joint.Brows].Position;

        Assert.NotEmpty(heads[false]);
        foreach (var view in camera.donePoints.Children)
        {
            (camera.Node.Position, camera.Node.Rotation) = (view.Position, view.Rotation);
            game.Step();
            Assert.True(IsSeen(judge), $"The judge is out of the view from {view.Position}.");
            Assert.All(heads[false], head => Assert.False(
                Around(head).Any(IsSeen), $"The head at {head} is in the view from {view.Position}."));
        }

        // A point behind the camera can still project onto the screen, so the dot product first
        // asks whether it lies ahead.
        bool IsSeen(Vector3 point) =>
            Vector3.Dot(point - camera.Node.Position, camera.Node.Forward) > 0
            && new Frame(Vector2.Zero, game.Stage.Screen.Size).Contains(game.Stage.MainCamera!.WorldToScreen(point));
    }

    [Theory]
    [InlineData(1280, 800)]
    [InlineData(540, 960)]
    public void The_flash_after_the_last_answer_already_shows_the_judge_whole(int width, int height)
    {
        using var game = OfficeDriving.Open();
        game.Stage.Screen.Resize(width, height);
        game.TakeCase();
        game.GoToCourt();
        foreach (var round in CaseFiles.Scenarios[0].questions)
        {
            game.Run(3.2f);
            game.TapOn();
            game.Ask(round.good);
        }

        game.Run(3.2f);
        // The camera is then left where the game puts it within 0.4 seconds, unlike in the test
        // above, which sets each view itself.
        game.Tap("TapCanvas");
        game.Run(0.4f);
        var judge = BigCaseCamera.Instance.donePoints.Parent!.FindAll<AnimationPlayer>().Single(player => player.Node.Name == "Judge");
        judge.ApplyPose();
        var camera = game.Stage.MainCamera!;
        // All eight corners round the head must be on the screen, so a judge cut off at any edge
        // fails.
        Assert.All(Around(judge.Joints[(int)Joint.Brows].Position), point =>
            Assert.True(new Frame(Vector2.Zero, game.Stage.Screen.Size).Contains(camera.WorldToScreen(point)), $"{camera.WorldToScreen(point)}"));
    }

    [Fact]
    public void The_interview_room_shows_its_wall_picture_whole_or_not_at_all()
    {
        using var game = OfficeDriving.Open();
        game.TakeCase();
        game.Stage.Screen.Resize(1280, 800);
        game.Run(3.2f);
        var camera = BigCaseCamera.Instance;
        var set = camera.officeEndPoints.Parent!;
        // The picture's vertices are in the space of the set and must become world positions
        // before they can be projected.
        var corners = InterviewRoom.WallPicture.ToMesh().Vertices.ToArray().Select(vertex => set.ToWorld(vertex.Position)).ToList();

        foreach (var view in camera.officeStartPoints.Children.Concat(camera.officeEndPoints.Children))
        {
            (camera.Node.Position, camera.Node.Rotation) = (view.Position, view.Rotation);
            game.Step();
            var seen = corners.Count(corner => Vector3.Dot(corner - camera.Node.Position, camera.Node.Forward) > 0
                && new Frame(Vector2.Zero, game.Stage.Screen.Size).Contains(game.Stage.MainCamera!.WorldToScreen(corner)));
            // With four corners, 0 or 4 in view passes, while 1 to 3 means that the picture is
            // cut.
            Assert.True(seen == 0 || seen == corners.Count, $"{seen} of the picture's {corners.Count} corners are in the view from {view.Position}.");
        }
    }

    /// <summary>
    /// Gives eight corners, 0.2 to each side and from 0.25 below to 0.2 above: brows at a height of
    /// 1.6 give 1.35 and 1.8.
    /// </summary>
    private static IEnumerable<Vector3> Around(Vector3 head) =>
        from x in new[] { -0.2f, 0.2f } from y in new[] { -0.25f, 0.2f } from z in new[] { -0.2f, 0.2f } select head + new Vector3(x, y, z);

    /// <summary>
    /// Includes both ends, as i runs from 0 to 40. A glide of 4 units is tested every 0.1.
    /// </summary>
    private static IEnumerable<Vector3> Between(Vector3 from, Vector3 to) =>
        Enumerable.Range(0, 41).Select(i => Vector3.Lerp(from, to, i / 40f));
}
