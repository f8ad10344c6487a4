/*
 * Follows lawyers through a working day: being called in, carrying the briefcase, greeting and
 * seating clients, and leaving at night or when fired. Tests hire through Personnel or add bare
 * records to GameData, then step the game or jump the clock and look at the figures' states, clips
 * and positions. MomentOf names the stage of a client's visit from the lawyer's meeting link and
 * state, which lets tests break in at a chosen point. The last test covers a fired receptionist
 * instead, whose seat and figure have to go together.
 */
using BillableHours.Content.Figures;
using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Overhead;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.States;

namespace BillableHours.Tests.Game.Staff.Spawning;

public sealed class LawyerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so every test has its own game,
    /// opened here before the constructor sets the frame time.
    /// </summary>
    private readonly GameDriver game = OfficeDriving.Open();

    public LawyerTests() => game.FrameSeconds = 0.1f;

    private static CharacterSpawner Spawner => CharacterSpawner.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_lawyer_has_one_figure_however_often_called_in_and_none_without_a_desk()
    {
        var lawyer = game.WorkPlace(CharacterType.Lawyer).HireLawyer();
        // Hiring has already spawned the figure. Calling again, resetting the check and running
        // past the first client tick must all leave it at one.
        Spawner.SpawnLawyers();
        Spawner.ResetCheck();
        game.Run(12);
        Assert.Single(game.Stage.Scenes.FindAll<Character>());

        Spawner.SpawnLawyers();
        lawyer.Fire();
        var benched = game.WorkPlace(CharacterType.Lawyer).HireLawyer();
        Spawner.SpawnLawyers();
        Spawner.RemoveLawyer(benched);
        // The record stays in lawyersLinks but no longer points to a desk, and running on must not
        // bring a figure in for it.
        benched.linkedId = null;
        game.Run(3);
        Assert.Empty(game.Stage.Scenes.FindAll<Character>());
    }

    [Fact]
    public void A_lawyer_whose_desk_is_not_in_the_office_waits_at_the_door_even_after_hours()
    {
        GameData.current.lawyersLinks.Add(CharSpecificLink.Init(0, "elsewhere"));
        Spawner.SpawnLawyers();
        game.Run(1);
        var lawyer = Assert.Single(Spawner.lawyersCharacters);
        Assert.Null(lawyer.defaultPlayArea);

        // At 20:00 a lawyer with a desk sets off home. This one has no play area, so it must still
        // be standing at the entrance, alive.
        DigitalClock.Instance.JumpTo(20, 0);
        game.Run(10);
        Assert.Equal(Spawner.enterPointObj.Position, lawyer.Node.Position);
        Assert.True(lawyer.IsAlive());
    }

    [Fact]
    public void The_lawyers_of_an_office_come_in_one_after_the_other_in_the_order_they_were_hired()
    {
        game.Complete();
        var links = GameData.current.lawyersLinks;

        // Single below fails if both come in on the same frame, and the short limit after it keeps
        // the second close behind the first.
        game.RunUntil(() => Spawner.lawyersCharacters.Count > 0, within: 12);
        Assert.Equal(links[0].linkedId, Assert.Single(Spawner.lawyersCharacters).linkedUpgradableID);
        game.RunUntil(() => Spawner.lawyersCharacters.Count == 2, within: 1.5f);
    }

    [Fact]
    public void The_briefcase_brought_in_stands_on_the_desk_all_day_and_is_carried_home()
    {
        var lawyer = Hire();
        // Fails unless exactly one object is in hand, so it checks for leftovers as well as giving
        // the name.
        string Carried() => Assert.Single(lawyer.objectsArray, held => held.Active).Name;
        // The name is taken while the lawyer is still on the way in, to be compared with what
        // later stands on the desk and what is carried out.
        var (briefcase, onDesk) = (Carried(), lawyer.defaultPlayArea!.GetEntryPoint().arrayOfLinkedObjects);
        game.Step();
        Assert.DoesNotContain(onDesk, standing => standing.Active);
        Assert.True(lawyer.animationPlayerComp!.IsPlaying(Spawner.walkingWithBriefcase));

        game.RunUntil(lawyer.IsInDefaultRoute);
        Assert.Equal(briefcase, Assert.Single(onDesk, standing => standing.Active).Name);

        // Whatever is in hand when the day ends is put down, so that only the briefcase goes home.
        game.RunUntil(() => lawyer.CurrentState == lawyer.DefaultOccupiedsState && lawyer.objectsArray.Any(held => held.Active), within: 60);
        Assert.True(lawyer.animationPlayerComp.IsPlaying(lawyer.GetCurentDefaultWaypoint()!.animationClip!));
        DigitalClock.Instance.JumpTo(20, 0);
        game.Step();
        Assert.True(lawyer.animationPlayerComp.IsPlaying(lawyer.walkingClip!));
        game.RunUntil(() => !onDesk.Any(standing => standing.Active));
        Assert.Equal(briefcase, Carried());
        game.RunUntil(() => !lawyer.IsAlive(), within: 45);
        // The hire record is still there, so this shows that calling lawyers in after hours brings
        // nobody back.
        Spawner.SpawnLawyers();
        game.Run(1);
        Assert.Empty(Spawner.lawyersCharacters);
    }

    [Theory]
    [InlineData(1, false, 0)]
    [InlineData(2, false, 2)]
    [InlineData(2, true, 2)]
    public void Lawyers_hired_but_not_in_are_called_at_the_first_client_tick_of_a_day_when_there_are_two_or_more(
        int hired, bool isAfterNight, int called)
    {
        if (isAfterNight)
        {
            // Lets the first client tick pass with nobody hired, then resets the check, so that
            // the next tick counts as the first of a new day.
            game.Run(12);
            Spawner.ResetCheck();
        }

        var desk = game.WorkPlace(CharacterType.Lawyer).upgradableInfo.uniqueId;
        // Records are added directly because HireLawyer would spawn the figures at once and leave
        // nothing to call in.
        GameData.current.lawyersLinks.AddRange(Enumerable.Range(0, hired).Select(_ => CharSpecificLink.Init(0, desk)));

        // Nobody may come before the tick, which falls between 9 and 13.5 s from here in all three
        // cases.
        game.Run(9);
        Assert.Empty(Spawner.lawyersCharacters);
        game.Run(4.5f);
        Assert.Equal(called, Spawner.lawyersCharacters.Count);
    }

    [Fact]
    public void A_greeted_client_comes_empty_handed_to_its_point_waits_or_is_awaited_idle_shakes_hands_face_to_face_and_then_sits_down_across_the_desk()
    {
        var lawyer = Hire();
        game.RunUntil(lawyer.IsInDefaultRoute);
        var client = Spawner.SpawnChacter("", CharacterType.Client, Spawner.enterPointObj.Position, -1);
        Character[] pair = [lawyer, client];
        // Either of the two may arrive first. The Single that follows also requires that just one
        // of them is waiting at that moment.
        game.RunUntil(() => pair.Any(figure => figure.CurrentState == figure.MeetingIdleState), within: 90);
        Assert.True(pair.Single(figure => figure.CurrentState == figure.MeetingIdleState).animationPlayerComp!.IsPlaying(Clips.Idle));

        game.RunUntil(() => MomentOf(lawyer) == "greeting", within: 90);
        Assert.True(client.animationPlayerComp!.IsPlaying(Clips.ShakeHands));
        Assert.DoesNotContain(game.Stage.Scenes.FindAll<CharacterProgress>(), bar => bar.Node.Active && bar.backImg.Node.Active);
        Assert.All(pair, figure => Assert.DoesNotContain(figure.objectsArray, held => held.Active && held.Name != "Shadow"));
        Assert.InRange(Vector3.Distance(lawyer.meetingLink!.Node.Child("ClientPoint").Position, client.Node.Position), 0, 0.05f);
        // Leaves time for both to finish turning towards each other before the angles are
        // measured.
        game.Run(0.3f);
        var across = Vector3.Normalize(client.Node.Position - lawyer.Node.Position);
        // The dot product of two unit vectors is 1 when they point the same way; 0.99 allows about
        // 8 degrees, and the upper bound leaves room for rounding. The client is measured against
        // the opposite direction.
        Assert.InRange(Vector3.Dot(lawyer.Node.Forward, across), 0.99f, 1.01f);
        Assert.InRange(Vector3.Dot(client.Node.Forward, -across), 0.99f, 1.01f);

        // Looked up during the greeting, because the lawyer's meeting link changes as the visit
        // goes on.
        var seat = lawyer.meetingLink!.lawyerNextLink!.sequenceLink!.point;
        game.RunUntil(() => client.CurrentState == client.IdleState);
        Assert.InRange(Vector3.Distance(seat.Node.Position, client.Node.Position), 0, 0.05f);
        Assert.True(client.animationPlayerComp.IsPlaying(seat.animationClip!));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_lawyer_walks_in_with_the_look_of_the_hire_record(bool isMale)
    {
        var looks = CustomizationManager.Instance.characterPrefabs;
        // The index counts within the list chosen by isMale, so the same index 1 has to lead to a
        // different prefab in each case.
        var expected = (isMale ? looks.males : looks.females)[1].prefab;

        Assert.Same(expected, looks.GetCharPrefabForLink(new CharSpecificLink { isMale = isMale, characterIndex = 1 }));
    }

    [Fact]
    public void A_busy_lawyer_puts_off_lunch_but_misses_the_hearing()
    {
        var lawyer = Hire();
        // Both events start while the lawyer is still walking in with the briefcase. Once that
        // walk ends the scenario is the kitchen, so lunch was kept for later and the hearing,
        // though called last, was dropped.
        DigitalClock.Instance.StartLunch();
        DigitalClock.Instance.StartCourtRoom();

        game.RunUntil(() => lawyer.CurrentState != lawyer.InitialBriefcaseWalkingState);
        Assert.Same(Spawner.kitchen, lawyer.GetCurentScenario());
        game.RunUntil(lawyer.IsInDefaultRoute);
    }

    [Theory]
    [InlineData("walking to greet", false)]
    [InlineData("greeting", false)]
    [InlineData("walking to the desk", false)]
    [InlineData("working", false)]
    [InlineData("seeing off", false)]
    [InlineData("greeting", true)]
    [InlineData("walking to the desk", true)]
    [InlineData("working", true)]
    [InlineData("seeing off", true)]
    public void A_client_whose_lawyer_goes_at_any_moment_of_the_visit_does_not_stay(string moment, bool isFired)
    {
        var lawyer = Hire();
        game.RunUntil(lawyer.IsInDefaultRoute);
        var client = Spawner.SpawnChacter("", CharacterType.Client, Spawner.enterPointObj.Position, -1);
        game.RunUntil(() => MomentOf(lawyer) == moment, within: 90);

        if (isFired)
        {
            game.WorkPlace(CharacterType.Lawyer).Lawyer()!.Fire();
        }
        else
        {
            DigitalClock.Instance.JumpTo(20, 0);
        }

        // Checked before any step. Firing removes the client at once, except on the walk to the
        // desk, when the client is still alive and has to leave on foot. At closing time the
        // client is alive at every stage.
        Assert.Equal(!isFired || moment == "walking to the desk", client.IsAlive());
        game.Step();
        // One step later a client who is still there must already be heading for the exit.
        Assert.True(!client.IsAlive() || client.GetCurentDefaultWaypoint() == Spawner.exitWayPoint);
        game.RunUntil(() => !client.IsAlive() && !lawyer.IsAlive(), within: 60);
        Assert.DoesNotContain(game.Stage.Scenes.FindAll<Area>(), room => room.Contains(lawyer));
    }

    [Fact]
    public void Firing_a_receptionist_who_was_seated_at_start_up_removes_the_figure_of_the_seat_that_is_cleared()
    {
        var reception = game.Grown(0).WorkPlace(CharacterType.Receptionist);
        var seats = reception.Node.FindAll<SequenceLink>().ToList();
        // Both figures are noted before the firing, since the seat no longer tells who sat there
        // once it is cleared.
        var (first, second) = (seats[0].GetCharacter(), seats[1].GetCharacter());
        Assert.All(seats, seat => Assert.True(seat.GetCharacter()!.animationPlayerComp!.IsPlaying(seat.point.animationClip!)));

        reception.FireOne();

        // The second seat is the one cleared, so its figure must go and the first must stay.
        // Removing the wrong figure would leave a seat holding someone who is gone.
        Assert.Equal([first, null], seats.Select(seat => seat.GetCharacter()));
        Assert.True(first.IsAlive() && !second.IsAlive());
    }

    /// <summary>
    /// A lawyer idling at the meeting point without the handshake clip is still waiting, so that
    /// case falls through to the empty name, as does a lawyer with no meeting link. Seeing off
    /// depends on the link type alone, whatever the state.
    /// </summary>
    private static string MomentOf(Character lawyer) => (lawyer.meetingLink?.type, lawyer.CurrentState) switch
    {
        (MeetingLinkType.Instant, CharacterMeetingWalkingState) => "walking to greet",
        (MeetingLinkType.Instant, CharacterMeetingIdleState) when lawyer.animationPlayerComp!.IsPlaying(Clips.ShakeHands) => "greeting",
        (MeetingLinkType.Instant, CharacterWalkingState) => "walking to the desk",
        (MeetingLinkType.Instant, CharacterOccupiedState) => "working",
        (MeetingLinkType.WaitForFinish, _) => "seeing off",
        _ => "",
    };

    /// <summary>
    /// Works for the first lawyer of a test; with another figure already in, Single would fail.
    /// </summary>
    private Character Hire()
    {
        game.WorkPlace(CharacterType.Lawyer).HireLawyer();
        return Assert.Single(Spawner.lawyersCharacters);
    }
}
