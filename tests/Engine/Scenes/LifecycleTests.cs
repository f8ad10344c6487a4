/*
 * Pins down the order in which components wake, start, run and end, and what loading or destroying
 * does to them. Probe writes its callbacks into a list that the test compares as a whole, so order
 * counts as much as presence. GameDriver.Of has already run one frame when it returns, which is
 * why wakes, starts and first runs are in the list before a test steps the game.
 */
namespace BillableHours.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> calls = [];

    /// <summary>
    /// Waking follows the order of the tree, so late comes before early; starting follows
    /// StartOrder, 0 before 1, and the updates keep that order. The hidden probe wakes with the
    /// rest but starts only in the frame after it is shown. It then runs last although its order of
    /// 0 is below late's 1, so updates follow the order of starting.
    /// </summary>
    [Fact]
    public void Everything_wakes_first_then_what_is_active_starts_in_start_order()
    {
        var hidden = new Node("Hidden").With(new Probe("hidden", calls)).Hidden();
        using var game = GameDriver.Of(root => root.With(new Probe("late", calls, order: 1)).With(new Probe("early", calls)).With(hidden));
        Assert.Equal(["late wakes", "early wakes", "hidden wakes", "early starts", "late starts", "early runs", "late runs"], calls);

        calls.Clear();
        hidden.Active = true;
        game.Step();
        Assert.Equal(["hidden starts", "early runs", "late runs", "hidden runs"], calls);
    }

    /// <summary>
    /// The probe is tied to the game in four ways: its update, a delayed call, a signal and
    /// Singles. Destroying its grandparent's child must cut them all, and the signal is raised
    /// before any further frame, so the subscription may not linger until the next step.
    /// </summary>
    [Fact]
    public void A_destroyed_node_takes_its_updates_tweens_subscriptions_and_registration_with_it()
    {
        var probe = new Probe("probe", calls);
        var signal = new Signal();
        using var game = GameDriver.Of(root => root.AddChild("Parent").AddChild("Child").Add(probe));
        Singles.Register(probe);
        signal.Subscribe(probe, () => calls.Add("signal"));
        probe.Node.After(0.1f, () => calls.Add("delayed"));
        calls.Clear();

        game.Stage.Scenes.Active.Root.Child("Parent").Destroy();
        signal.Raise();
        game.Run(1);

        Assert.Equal(["probe ends"], calls);
        Assert.Throws<AbandonedException>(Singles.Require<Probe>);
        game.ExpectError("Probe is null");
    }

    /// <summary>
    /// Faulty stands before the probe, so its exception comes first and would keep the probe from
    /// running if it were let through.
    /// </summary>
    [Fact]
    public void A_component_that_throws_is_logged_and_the_others_go_on()
    {
        using var game = GameDriver.Of(root => root.With(new Faulty()).With(new Probe("probe", calls)));

        Assert.Contains("probe runs", calls);
        game.ExpectError("Objection");
    }

    /// <summary>
    /// Two scenes are loaded by the time Load is called, so a count of one afterwards shows that it
    /// clears them both, not just the active one.
    /// </summary>
    [Fact]
    public void Loading_replaces_every_scene_but_spares_lasting_nodes()
    {
        using var game = GameDriver.Of(root => root.With(new Node("Kept"), new Node("Lost")));
        var (kept, lost) = (game.Stage.Scenes.Active.Root.Child("Kept"), game.Stage.Scenes.Active.Root.Child("Lost"));
        kept.KeepAcrossScenes();
        game.Stage.Scenes.LoadOnTop("Fixture");
        game.Step();
        Assert.Equal(2, game.Stage.Scenes.Loaded.Count);

        game.Stage.Scenes.Load("Fixture");
        game.Step();

        Assert.Single(game.Stage.Scenes.Loaded);
        Assert.True(kept.ActiveInHierarchy);
        Assert.False(lost.IsAlive());
    }

    /// <summary>
    /// The list falls into three frames: office alone, then court waking and starting before both
    /// run, then court ending before office runs. Office must not wake or start again.
    /// </summary>
    [Fact]
    public void A_scene_on_top_comes_and_goes_while_the_one_below_runs_on()
    {
        using var game = new GameDriver(new GameDefinition
        {
            Title = "Fixture",
            FirstScene = "Office",
            Scenes = new Dictionary<string, Action<Node>>
            {
                ["Office"] = root => root.Add(new Probe("office", calls)),
                ["Court"] = root => root.Add(new Probe("court", calls)),
            },
        });
        game.Stage.Scenes.LoadOnTop("Court");
        game.Step();
        game.Stage.Scenes.Unload("Court");
        game.Step();

        Assert.Equal(
            ["office wakes", "office starts", "office runs", "court wakes", "court starts", "office runs", "court runs", "court ends",
                "office runs"], calls);
        Assert.Equal(["Office"], game.Stage.Scenes.Loaded.Select(scene => scene.Name));
    }

    [Fact]
    public void Each_copy_of_a_template_is_built_afresh_and_wakes_and_starts_like_the_rest()
    {
        var built = 0;
        // The counter goes up while the node's name is built, before the probe reads it, so node
        // and probe share a number.
        var clerk = new Template<Probe>(() => new Node($"Clerk{++built}").Add(new Probe($"clerk{built}", calls)));
        using var game = GameDriver.Of(_ => { });
        var root = game.Stage.Scenes.Active.Root;

        var (first, second) = (clerk.Copy(root), clerk.Copy(root));
        // Moving the first copy shows that the second has a node of its own, since that one must
        // stay at zero.
        first.Node.LocalPosition = Vector3.UnitX;
        game.Step();

        Assert.Equal(["clerk1 wakes", "clerk2 wakes", "clerk1 starts", "clerk2 starts", "clerk1 runs", "clerk2 runs"], calls);
        Assert.Equal((Vector3.Zero, 2), (second.Node.LocalPosition, root.Children.Count));
    }

    /// <summary>
    /// Only StartOrder can be set from outside; it defaults to 0, so probes without an order of
    /// their own start before one given 1.
    /// </summary>
    private sealed class Probe(string name, List<string> calls, int order = 0) : Component, IUpdatable
    {
        public override int StartOrder => order;

        public void Update(float deltaTime) => calls.Add($"{name} runs");

        protected override void Awake() => calls.Add($"{name} wakes");

        protected override void Start() => calls.Add($"{name} starts");

        protected override void OnDestroy() => calls.Add($"{name} ends");
    }

    private sealed class Faulty : Component, IUpdatable
    {
        public void Update(float deltaTime) => throw new InvalidOperationException("Objection");
    }
}
