/*
 * Follows who holds which place as people are hired, fired, served and taken out of play. Build
 * lays out the rooms and the spawner; tests then hire through Reception.OnHire before calling
 * Admit, because the queue refuses clients while no desk is staffed. A client's inProgressArea and
 * pathIndex tell the outcome: the desk and the place at it, or an index of -1 for somebody in line
 * or turned away. Tests that need another layout dispose of the game and open a new one in the
 * same field, so helpers look up rooms and the spawner afresh.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Screens.Overhead;
using BillableHours.Engine.Navigation;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Characters;
using BillableHours.Game.Staff.Meetings;
using BillableHours.Game.Staff.Overhead;
using BillableHours.Game.Staff.Records;
using BillableHours.Game.Staff.Spawning;
using BillableHours.Game.Staff.Waypoints;
using static BillableHours.Tests.Game.Core.SmallOffice;

namespace BillableHours.Tests.Game.Core.Rooms;

/// <summary>A reception of two desks with two places each behind a queue, a bench for those turned away, and a lounge to stroll in.</summary>
public sealed class RoomTests : IDisposable
{
    private GameDriver game = Open(root => Build(root));

    private static CharacterSpawner Spawner => CharacterSpawner.Instance;

    private ClickableSector Reception => game.WorkPlace("Reception");

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_queue_takes_people_only_for_a_staffed_desk_and_feeds_it_as_places_come_free()
    {
        Assert.False(Room("Queue").TryingToAdd(Client()));
        Reception.OnHire();
        var clients = Admit(4);
        // One receptionist opens Desk0 and its two places; the other two clients wait in line.
        Assert.Equal([0, 1, -1, -1], clients.Select(client => client.pathIndex));

        // The freed place 0 goes straight to client 2, the first in line.
        Room("Desk0").FinishedArea(clients[0]);
        Assert.Equal((Room("Desk0"), 0), (clients[2].inProgressArea, clients[2].pathIndex));

        // Hiring the second receptionist opens Desk1, which takes client 3 from the line at once.
        Reception.OnHire();
        Assert.True(Room("Desk1").Contains(clients[3]));
        Reception.OnHire();
        // There are only two desks, so the third hire leaves two linked characters and wages of
        // 30.
        Assert.Equal(
            (2, 30), (game.StoredRecord().linkedCharactersDict["Reception"].GetCount(), LevelCoordinator.Instance.wagesSpending));
    }

    [Fact]
    public void A_staff_place_in_a_work_place_that_employs_nobody_is_open_as_soon_as_it_is_bought()
    {
        // The game opened by the field initializer is closed first, because both games would be
        // reached through the same static instances.
        game.Dispose();
        game = Open(root => Build(root, staff: CharacterType.None));

        // Nobody is hired here, yet all four are placed: Desk0 fills up before Desk1.
        Assert.Equal(["Desk0", "Desk0", "Desk1", "Desk1"], Admit(4).Select(client => client.inProgressArea?.Node.Name));
    }

    /// <summary>
    /// Client 2 was next, so the place freed by client 0 must pass to client 3 and not be held for
    /// somebody who has gone.
    /// </summary>
    [Fact]
    public void Somebody_who_leaves_the_line_gives_up_their_turn()
    {
        Reception.OnHire();
        var clients = Admit(4);

        clients[2].TakeOutOfPlay();
        Room("Desk0").FinishedArea(clients[0]);

        Assert.Equal((Room("Desk0"), 0), (clients[3].inProgressArea, clients[3].pathIndex));
    }

    [Fact]
    public void A_client_at_a_desk_waits_for_the_receptionist_to_sit_and_the_receptionist_types_only_while_serving()
    {
        Reception.OnHire();
        var desk = Room("Desk0");
        var receptionist = desk.sequenceLink!.GetCharacter()!;
        var clients = Admit(2);
        // No frame has run since the hiring, so the receptionist is still on the way and the desk
        // cannot start.
        Assert.False(desk.CanStartArea());

        game.RunUntil(() => clients.All(client => client.CurrentState == client.OccupiedState));
        // Clients stand at the desk's points in the order of their places, client 0 at the first
        // and client 1 at the second.
        Assert.Equal(
            desk.waypointsHolder!.Children.Select(seat => seat.Get<Waypoint>()),
            clients.Select(client => client.GetCurentDefaultWaypoint()));
        Assert.Equal(
            (receptionist.NPCState, true), (receptionist.CurrentState, receptionist.animationPlayerComp!.IsPlaying(Clips.Type)));

        desk.FinishedArea(clients[0]);
        desk.FinishedArea(clients[1]);
        // Typing stops only once both places are empty, so both clients have to finish before this
        // check.
        Assert.False(receptionist.animationPlayerComp.IsPlaying(Clips.Type));
    }

    /// <summary>
    /// Desk1 starts unbought. With two receptionists, client 2 gets its place 0 on purchase. With
    /// one, the same client is still offered the desk, but nobody staffs it, so the offer ends on
    /// the bench.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(1)]
    public void Buying_a_desk_offers_it_the_client_who_has_waited_longest_who_is_turned_away_from_a_desk_nobody_staffs(
        int receptionists)
    {
        game.Dispose();
        game = Open(root => Build(root, secondDeskLevel: -1));
        for (var hired = 0; hired < receptionists; hired++)
        {
            Reception.OnHire();
        }

        var clients = Admit(4);
        Assert.Equal([0, 1, -1, -1], clients.Select(client => client.pathIndex));

        // Cash is set to the price, so the purchase cannot fail for want of money.
        game.SetCash(Price);
        Assert.True(Reception.TryIncreaseLevel(Reception.bonusesHolders.FindIndex(desk => desk.upgradableItem.uniqueId == "Desk1")));
        if (receptionists == 2)
        {
            Assert.Equal((Room("Desk1"), 0), (clients[2].inProgressArea, clients[2].pathIndex));
        }
        else
        {
            AssertTurnedAway(clients[2]);
        }

        // A purchase moves one person only: client 3 goes on waiting in both cases, even though
        // Desk1 has a second place.
        Assert.True(Room("Queue").Contains(clients[3]));
    }

    [Fact]
    public void A_firing_sends_everybody_at_the_desk_away_and_frees_their_places()
    {
        Reception.OnHire();
        Reception.OnHire();
        // Clients 0 and 1 sit at Desk0, 2 and 3 at Desk1, and 4 waits in line.
        var clients = Admit(5);

        Fire(removedAll: false);
        // The last one hired goes first, so Desk1 empties and its clients leave; the range takes
        // in clients 2 and 3 only.
        Assert.All(clients[2..4], AssertTurnedAway);
        Assert.True(Room("Queue").Contains(clients[4]));

        Reception.OnHire();
        // Both places at Desk1 must be free again: client 4 moves up from the line to place 0 and
        // the newcomer gets place 1.
        Assert.Equal([0, 1], Admit(1).Prepend(clients[4]).Select(client => client.pathIndex));

        Fire(removedAll: false);
        var waiting = Admit(1);
        // With the last receptionist gone the line is sent away too, not only those at the desk.
        Fire(removedAll: true);
        Assert.All([.. clients, .. waiting], AssertTurnedAway);
    }

    [Fact]
    public void Those_sent_away_in_the_middle_of_a_visit_leave_without_its_bar()
    {
        Reception.OnHire();
        var clients = Admit(2);
        // Waits until both are being served, since before that there would be no visit to
        // interrupt.
        game.RunUntil(() => clients.All(client => client.CurrentState == client.OccupiedState));

        Fire(removedAll: true);

        Assert.DoesNotContain(game.Stage.Scenes.FindAll<CharacterProgress>(), bar => bar.Node.Active && bar.backImg.Node.Active);
    }

    [Fact]
    public void One_taken_out_of_play_gives_up_a_spot_in_line_and_a_place_to_the_first_in_line_while_the_rest_wait_on()
    {
        Reception.OnHire();
        var clients = Admit(5);

        // The spot in line is given up before the place at the desk, so the place must skip client
        // 2 and go to client 3.
        clients[2].TakeOutOfPlay();
        clients[0].TakeOutOfPlay();

        Assert.Equal((Room("Desk0"), 0), (clients[3].inProgressArea, clients[3].pathIndex));
        Assert.True(Room("Queue").Contains(clients[4]));
    }

    [Fact]
    public void After_a_restart_the_figure_that_is_fired_is_the_one_whose_seat_is_cleared()
    {
        Reception.OnHire();
        Reception.OnHire();
        // A killed game has to rebuild its figures and seats from the stored record, and that is
        // where the two could end up paired differently.
        game.ComeBackAfter(0, killed: true);

        Fire(removedAll: false);

        // If the wrong figure had left, Desk0 would be linked to somebody no longer on the staff
        // list.
        Assert.Same(Assert.Single(Spawner.allStaffCharacters), Room("Desk0").sequenceLink?.GetCharacter());
    }

    [Theory]
    [InlineData("Bench", 1)]
    [InlineData("Queue", 2)]
    [InlineData("Lounge", 3)]
    public void A_default_route_leads_to_another_point_or_to_its_only_one(string room, int points)
    {
        var visited = Stroll(Client(), room, 12);

        Assert.Equal(points, visited.Distinct().Count());
        // Zip pairs each stop with the next one, so a, b, c gives (a, b) and (b, c). Staying put
        // is accepted only where the room has a single point.
        Assert.All(visited.Zip(visited.Skip(1)), step => Assert.True(points == 1 || step.First != step.Second));
    }

    [Fact]
    public void A_stroller_keeps_off_the_point_where_another_stands_until_that_one_is_gone()
    {
        var other = Client();
        Room("Lounge").UpdateDefaultRoute(other);
        var taken = other.GetCurentDefaultWaypoint();
        var stroller = Client();
        // Twelve moves give the stroller ample chances to reach the taken point, so its absence
        // means that it is avoided.
        Assert.DoesNotContain(taken, Stroll(stroller, "Lounge", 12));

        other.TakeOutOfPlay();
        Assert.Contains(taken, Stroll(stroller, "Lounge", 12));
    }

    /// <summary>
    /// This room has two default points and another client holds one. Keeping strictly off held
    /// points would pin the stroller to the other, so here it has to step onto the held one as
    /// well.
    /// </summary>
    [Fact]
    public void A_stroller_moves_on_even_when_every_other_point_is_held()
    {
        Room("Queue").UpdateDefaultRoute(Client());

        var visited = Stroll(Client(), "Queue", 12);

        Assert.All(visited.Zip(visited.Skip(1)), step => Assert.NotEqual(step.First, step.Second));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_room_hands_out_its_places_in_their_order_unless_it_shuffles_them(bool shuffled)
    {
        game.Dispose();
        game = Open(root => Build(root, shuffledBench: shuffled));
        List<Waypoint?> places = [.. Room("Bench").waypointsHolder!.Children.Select(point => point.Get<Waypoint>())];

        // ToList runs this at once, and each client keeps the place taken, so the next one gets
        // the place that follows.
        var taken = places.Select(_ =>
        {
            var client = Client();
            Assert.True(Room("Bench").TryingToAdd(client));
            return client.GetCurentDefaultWaypoint();
        }).ToList();

        Assert.Equal(places.ToHashSet(), taken.ToHashSet());
        // With nine places, an even shuffle matches the original order only once in 362,880 times,
        // so an equal sequence means that no shuffling took place.
        Assert.Equal(!shuffled, places.SequenceEqual(taken));
    }

    /// <summary>
    /// The order of building matters: the queue and the desks name the bench as the place for those
    /// turned away, and the desks name the queue as their backLink. A secondDeskLevel of -1 leaves
    /// Desk1 unbought.
    /// </summary>
    private static void Build(Node root, int secondDeskLevel = 0, CharacterType staff = CharacterType.Receptionist, bool shuffledBench = false)
    {
        var bench = Add(root, "Bench", new Area
        {
            type = Area.AreaType.Playable,
            randimizePlacement = shuffledBench,
            waypointsHolder = Points(9),
            defaultRoutesParentObj = Points(1),
        });
        Add(root, "Lounge", new Area { defaultRoutesParentObj = Points(3) });
        // The line's points and its coordinator share one node, and the first of the points is
        // also where people enter the queue.
        var line = Points(3).Add(new QueueCoordinator());
        var queue = Add(root, "Queue", new Area
        {
            type = Area.AreaType.Queuable,
            queueCoordinator = line,
            enterPoint = line.Node.Children[0].Get<Waypoint>(),
            defaultRoutesParentObj = Points(2),
            failedLink = bench,
        });
        // Set only now, because making a desk reads the queue, which must already exist.
        queue.links = [Desk("Desk0"), Desk("Desk1")];
        var reception = root.AddChild(
            Place("Reception", staff: staff, rooms: [.. queue.links.Select(desk => desk.Node)]));
        // The bench stands in for each room that the spawner needs but these tests do not visit.
        root.With(new NavSurface()).With(new NavFloor { Size = new(30, 30) }).With(OverheadLayer.Build()).With(new CharacterSpawner
        {
            enterPointObj = Points(1).Children[0],
            exitPointObj = Points(1).Children[0],
            reception = queue,
            receptionSector = reception.Get<ClickableSector>(),
            technicalRoom = bench,
            janitorsRoom = bench,
            kitchen = bench,
            toilet = bench,
            courtRoom = bench,
            idle = Clips.Idle,
            walking = Clips.Walk,
            walkingWithBriefcase = Clips.Walk,
            briefcasesNames = [],
            receptionists = Cast.Receptionists,
            clients = Cast.Clients,
            janitors = [],
            electricians = [],
        });

        // Sets the points one unit apart along x. Each call adds a child to the root, so z, the
        // number of children less 12, gives each group a row of its own: with three children the
        // row lies at z = -9.
        Node Points(int count) => root.AddChild("Points")
            .With(Enumerable.Range(0, count).Select(i => new Node("Point").At(new Vector3(i, 0, root.Children.Count - 12))
                .With(new Waypoint())));

        // A desk always asks for a receptionist, even when its work place is built to employ
        // nobody. Its two client places are kept apart from the single seat behind it, whose link
        // plays the typing clip.
        Area Desk(string name)
        {
            var item = Item(
                name, new ItemBonus(ItemBonusType.Duration, 60), level: name == "Desk1" ? secondDeskLevel : 0, staff: CharacterType.Receptionist);
            return new Node(name).With(item.Node).Add(new Area
            {
                type = Area.AreaType.Playable,
                waypointsHolder = Points(2),
                upgradable = true,
                upgradableHolder = item.Node,
                sequenceLink = Points(1).Add(new SequenceLink { activeAnimationClip = Clips.Type }),
                backLink = queue,
                failedLink = bench,
            });
        }

        static Area Add(Node parent, string name, Area room) => parent.AddChild(name).Add(room);
    }

    private static Character Client() => Spawner.SpawnChacter("", CharacterType.Client, Vector3.Zero, -1);

    // The point that each call of the room's default route sends the figure to.
    private List<Waypoint?> Stroll(Character stroller, string room, int times) => [.. Enumerable.Range(0, times).Select(_ =>
    {
        Room(room).UpdateDefaultRoute(stroller);
        return stroller.GetCurentDefaultWaypoint();
    })];

    /// <summary>
    /// Single throws if no room or more than one has the name, so names in Build must stay unique.
    /// </summary>
    private Area Room(string name) => game.Stage.Scenes.FindAll<Area>().Single(room => room.Node.Name == name);

    private Character[] Admit(int count)
    {
        // Made into an array at once; a lazy sequence would spawn new clients each time it was
        // read.
        var clients = Enumerable.Range(0, count).Select(_ => Client()).ToArray();
        Assert.All(clients, client => Assert.True(Room("Queue").TryingToAdd(client)));
        return clients;
    }

    /// <summary>
    /// Takes the stored link away first and then tells the work place. The tests pass true when the
    /// receptionist to go is the last one, and false when another stays.
    /// </summary>
    private void Fire(bool removedAll)
    {
        CharMapper.Instance.UnLinkCharacter("Reception");
        Reception.onFire(removedAll);
    }

    /// <summary>
    /// Being turned away takes three things together: the bench as scenario, no desk, and no place
    /// index. A client in line also has index -1, so the index alone would not tell the two apart.
    /// </summary>
    private void AssertTurnedAway(Character client) =>
        Assert.Equal((Room("Bench"), null, -1), (client.GetCurentScenario(), client.inProgressArea, client.pathIndex));
}
