/*
 * Keeps one pool of shapes for money and one for gems, built in Start and hidden until a flight.
 * FlyMoney and FlyGems send a whole pool from a screen position to the matching counter, and
 * FlyingShape moves each shape. The callback comes from a timer on this node, not from the shapes.
 */
namespace BillableHours.Game.Interface.Effects;

/// <summary>Flies bills and gems from a pressed button into their counter. It changes no balance.</summary>
public sealed class AnimationsManager : Component
{
    /// <summary>Every shape has landed by then.</summary>
    public const float FlightSeconds = 3.1f;

    /// <summary>
    /// Each round adds one bill or gem and one hexagon to a pool, so 15 rounds make 30 shapes per
    /// pool.
    /// </summary>
    private const int billsCount = 15;

    private List<FlyingShape> moneyImgs = [];
    private List<FlyingShape> gemsImgs = [];

    public static AnimationsManager Instance => Singles.Require<AnimationsManager>();

    public required Node moneyTarget { get; init; }

    public required Node gemsTarget { get; init; }

    public required Template moneyTemplate { get; init; }

    public required Template gemTemplate { get; init; }

    public required Template hexagonTemplate { get; init; }

    public void InitializePools()
    {
        (moneyImgs, gemsImgs) = ([], []);
        for (var round = 0; round < billsCount; round++)
        {
            moneyImgs.AddRange(Pooled(moneyTemplate), Pooled(hexagonTemplate));
            gemsImgs.AddRange(Pooled(gemTemplate), Pooled(hexagonTemplate));
        }
    }

    public void FlyMoney(Vector2 startingPosition, Action finished) =>
        Fly(moneyImgs, startingPosition, moneyTarget, smallest: 0.5f, largest: 0.9f, finished);

    public void FlyGems(Vector2 startingPosition, Action finished) =>
        Fly(gemsImgs, startingPosition, gemsTarget, smallest: 0.8f, largest: 1.3f, finished);

    /// <summary>
    /// Starts in the middle of the screen with an empty callback, so nothing happens after the
    /// landing.
    /// </summary>
    public void TestAnimationMoney() => FlyMoney(Stage.Screen.Size / 2, () => { });

    public void TestAnimationGems() => FlyGems(Stage.Screen.Size / 2, () => { });

    /// <summary>Does nothing; <see cref="FlyMoney"/> is the flight that rewards use.</summary>
    public void MoneyAnimation(Vector2 startingPosition, Action finished)
    {
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => InitializePools();

    private FlyingShape Pooled(Template template) => new(template.Copy(Node).Hidden());

    /// <summary>
    /// The same shapes serve each flight, so a second one started early pulls them back to its own
    /// start, while both callbacks still come.
    /// </summary>
    private void Fly(List<FlyingShape> pool, Vector2 from, Node target, float smallest, float largest, Action finished)
    {
        foreach (var shape in pool)
        {
            shape.Fly(new Vector3(from, 0), target.Position, Stage.Random.Range(smallest, largest));
        }

        // The slowest shape needs 1 second to grow, 0.6 of delay and 1.4 of travel, 3 seconds in
        // all, just under FlightSeconds.
        Node.After(FlightSeconds, finished);
    }
}
