/*
 * Opens the game with its own content, but puts a small office in the place of each world's scene.
 * Open swaps the scenes, starts a GameDriver and runs it until the office is up; Build then makes
 * the camera, managers and screens, and hands the root to the test's furnish action last. Build
 * runs again whenever a world's scene is built, so furnish must make new nodes on each call and
 * keep none between calls. Place, Item and RoomOf make what furnish puts in, while StoredRecord
 * and StoredProfile read back what the game has saved.
 */
using BillableHours.Content;
using BillableHours.Content.Catalogs;
using BillableHours.Content.Offices.Plans;
using BillableHours.Content.Progression;
using BillableHours.Content.Screens;
using BillableHours.Content.Screens.Main;
using BillableHours.Content.Screens.Settings;
using BillableHours.Engine.Input;
using BillableHours.Engine.Physics;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Items;
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Staff.Catalogs;
using BillableHours.Game.Staff.Records;

namespace BillableHours.Tests.Game.Core;

/// <summary>The real loading screens, clock and counters round an office that holds only what a test puts in it.</summary>
internal static class SmallOffice
{
    /// <summary>
    /// Charged for one level of an Item, in money, beside any energy the item asks for.
    /// </summary>
    public const float Price = 100;
    /// <summary>
    /// Charged by TryToOpen for a Place that is still for sale; a Place that starts open never asks
    /// for it.
    /// </summary>
    public const float OpeningPrice = 1000;

    // Spelled out: saves already on players' disks are found under this name.
    public const string RecordKey = "GameData_PathMaple Street";

    /// <summary>Every office has a technical room, "Power", that supplies 10 energy and 5 more for each level of its generator.</summary>
    public static GameDriver Open(Action<Node>? furnish = null, SimulatedMachine? machine = null)
    {
        var game = GameContent.Define();
        var scenes = game.Scenes.ToDictionary();
        // Only the entries under a world's name are replaced, so the other scenes load as the game
        // defines them.
        foreach (var world in WorldCatalog.Worlds._worlds)
        {
            scenes[world.name] = root => Build(root, furnish);
        }

        return new GameDriver(game with { Scenes = scenes }, machine).RunUntilOffice();
    }

    /// <summary>
    /// Fills the store before any driver starts, so that the first load already finds a record and
    /// a profile. With null, fresh default ones are stored.
    /// </summary>
    public static SimulatedMachine MachineWith(GameData? record = null, UserProfile? profile = null)
    {
        var machine = new SimulatedMachine();
        machine.Store(RecordKey, record ?? new GameData());
        machine.Store(UserProfileManager.path, profile ?? new UserProfile());
        return machine;
    }

    /// <summary>
    /// Reads the copy in the machine's store and not GameData.current, so a change shows here only
    /// after the game has saved it.
    /// </summary>
    public static GameData StoredRecord(this GameDriver game) => game.Machine.Stored<GameData>(RecordKey);

    public static UserProfile StoredProfile(this GameDriver game) => game.Machine.Stored<UserProfile>(UserProfileManager.path);

    /// <summary>Open from the start, unless it has a build time. Its name is its id.</summary>
    public static Node Place(
        string name,
        float? buildSeconds = null,
        ItemBonus[]? benefits = null,
        CharacterType staff = default,
        bool isShell = false,
        params Node[] rooms)
    {
        // Both are made ahead of the node because each is used twice: as a child of the place, and
        // as the container or sign that its ClickableSector refers to.
        var (inside, sign) = (new Node("Inside").With(rooms), Sign());
        return new Node(name) { Layer = ClickManager.ClickableLayer }
            .With(inside, sign.Node)
            .With(new BoxCollider { Size = Vector3.One })
            .With(new UpgradableItem
            {
                uniqueId = name,
                title = name,
                characterType = staff,
                defaultBenefits = benefits ?? [],
                price = [ItemBonus.Money(OpeningPrice)],
            })
            .With(new ClickableSector
            {
                sectorType = buildSeconds is null
                    ? ClickableSector.ClickableSectorType.Opened
                    : ClickableSector.ClickableSectorType.BuyToOpen,
                durationInSeconds = buildSeconds ?? 0,
                isShell = isShell,
                openedContainer = inside,
                closedObject = sign,
            });
    }

    /// <summary>
    /// Has no build time, so it is open at once and its income counts from the start.
    /// </summary>
    public static Node Earning(float income) => Place("Earner", benefits: [ItemBonus.Money(income)]);

    /// <summary>Each level costs <see cref="Price"/> and the energy, and adds the bonus.</summary>
    public static UpgradableItem Item(
        string id, ItemBonus bonus, int levels = 2, int level = -1, float energy = 0, CharacterType staff = default) =>
        new Node(id)
            .With(Enumerable.Range(0, levels).Select(_ => new Node("Level").With(new Node("Look"))
                .With(new ItemBonusLevel { price = [ItemBonus.Money(Price), ItemBonus.Energy(energy)], bonuses = [bonus] })))
            .Add(new UpgradableItem { uniqueId = id, level = level, characterType = staff });

    /// <summary>
    /// The item's node is both a child of the room and the holder that its Area points to, so pass
    /// each item to only one room.
    /// </summary>
    public static Node RoomOf(UpgradableItem item) =>
        new Node("Room").With(item.Node).With(new Area { upgradable = true, upgradableHolder = item.Node });

    /// <summary>
    /// The one label serves as both titles. The plus marks start shown and the bar hidden, which is
    /// how a place for sale looks.
    /// </summary>
    private static ClosedObject Sign()
    {
        var sign = new Node("Sign");
        var label = sign.Add(new Label());
        return sign.Add(new ClosedObject
        {
            plusLine1 = sign.AddChild("Plus"),
            plusLine2 = sign.AddChild("Plus"),
            titleLabel1 = label,
            titleLabel2 = label,
            progressLabel = sign.AddChild("Time").Add(new Label()),
            progressBar = sign.AddChild("Bar").Hidden().Add(new ProgressBar3d { pivotPoint = sign.AddChild("Pivot") }),
        });
    }

    private static void Build(Node root, Action<Node>? furnish)
    {
        // With the generator at its default level of -1 only the 10 counts; one level bought makes
        // 15.
        var power = Place("Power", benefits: [ItemBonus.Energy(10)], rooms: RoomOf(Item("generator", ItemBonus.Energy(5))));
        // The screen and the LevelCoordinator below must be given this same power node.
        var screen = new MainScreen(root, new OfficeLinks { Index = 0, TechnicalRoom = power });
        screen.PopUps.With(ClockScreen.Build(), RatingScreen.Build().Node);
        root.With(power.At(new Vector3(-5, 0, 0)), Eye(root.Add(new ClickManager())))
            .With(new GameManager())
            .With(new MoneyManager())
            .With(new CharMapper())
            .With(OfficeCatalogs.Build())
            .With(NameTables.Generator())
            .With(new LevelCoordinator
            {
                worlds = WorldCatalog.Worlds,
                technicalRoom = power,
                offlineLabel = screen.Notices.AddChild(Notice.Offline()),
                openedNewWorlObj = screen.Notices.AddChild(Notice.NewOffice()),
            });
        // Comes last, so that furnish finds the managers and the technical room already under the
        // root.
        furnish?.Invoke(root);
    }

    /// <summary>
    /// Joins the camera to the taps: what the touch camera picks goes to the ClickManager. The view
    /// opens at size 9, between the zoom limits of 3 and 20, and the camera test expects to return
    /// to that 9.
    /// </summary>
    private static Node Eye(ClickManager clicks)
    {
        var touch = new TouchCamera { Limits = Bounds.Around(Vector3.Zero, new Vector3(50)), ClosestZoom = 3, FarthestZoom = 20 };
        touch.Picked.Subscribe(clicks, clicks.OnPickableTransformSelected);
        return new Node("Camera") { LocalRotation = Angles.Euler(40, 225) }
            .With(new Camera { OrthographicSize = 9 })
            .With(touch)
            .With(new CameraFocus())
            .With(new CameraController());
    }
}
