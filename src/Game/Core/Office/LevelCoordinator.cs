using BillableHours.Game.Core.Catalogs;
using BillableHours.Game.Core.Clock;
using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Records;
using BillableHours.Game.Core.Taps;
using BillableHours.Game.Core.WorkPlaces;
using BillableHours.Game.Progression.Achievements;
using BillableHours.Game.Progression.DailyCalendar;

namespace BillableHours.Game.Core.Office;

/// <summary>The office's conductor: it opens the office, keeps its income and progress, and pays each game hour.</summary>
public sealed partial class LevelCoordinator : Component, IUpdatable
{
    private const float LeastIncome = 5;
    private const float FirstOfficeThreshold = 0.75f;
    private const float LaterOfficeThreshold = 0.85f;

    private ClickableSector[] _sectors = [];

    // Counts down to the next one-second tick.
    private float ss = 1;

    private bool hasOpeningHourBegun;

    public static LevelCoordinator Instance => Singles.Require<LevelCoordinator>();

    public override int StartOrder => StartOrders.Office;

    public required Worlds worlds { get; init; }

    /// <summary>The work place that supplies the office's energy.</summary>
    public required Node technicalRoom { get; init; }

    /// <summary>Shown when the next office opens.</summary>
    public required Node openedNewWorlObj { get; init; }

    /// <summary>Shown in a debug build only.</summary>
    public IReadOnlyList<Node> debugObjects { get; init; } = [];

    public Signal<float> HourlyIncomeChanged { get; } = new();

    /// <summary>Every work place, shells last.</summary>
    public IReadOnlyList<ClickableSector> sectors => _sectors;

    /// <summary>Money per game hour after wages, before the profile's multiplier and the boost.</summary>
    public float hourlyIncome { get; private set; }

    public float wagesSpending { get; private set; }

    /// <summary>The mean progress of the work places, from 0 to 1.</summary>
    public float currentPercentage { get; private set; }

    /// <summary>The progress at which an office opens the next one.</summary>
    public static float ThresholdOf(int office) => office == 0 ? FirstOfficeThreshold : LaterOfficeThreshold;

    public float GetHourlyIncome() => hourlyIncome;

    public float GetWagesSpendings() => wagesSpending;

    public IReadOnlyList<ClickableSector> GetAllClickableSectors() => _sectors;

    public void RecalculateHourlyIncome()
    {
        var total = _sectors.Sum(sector => sector.GetHourlyIncome());
        wagesSpending = _sectors.Sum(sector => sector.totalWages);
        hourlyIncome = total is >= -1 and <= LeastIncome ? LeastIncome : total;
        HourlyIncomeChanged.Raise(hourlyIncome);
        currentPercentage = _sectors.Where(sector => !sector.isShell).Select(sector => sector.percentage).DefaultIfEmpty().Average();
        OpenNextOfficeIfEarned();
    }

    /// <summary>Pays the hour that has passed. The first change comes as the office opens, for an hour that nobody worked.</summary>
    public void HourChanged(int hour)
    {
        if (hasOpeningHourBegun)
        {
            MoneyManager.Instance.Earned(ItemBonus.Money(hourlyIncome));
        }

        hasOpeningHourBegun = true;
    }

    public void OnEnergyRoom() => CameraController.Instance.FocusOnItem(technicalRoom);

    public void Update(float deltaTime)
    {
        // The remainder carries over, so that the last visit keeps pace with play.
        for (ss -= deltaTime; ss < 0; ss += 1)
        {
            TickExpeditions(deltaTime);
            AdvanceLastVisit(1);
        }

        CountDownToNextOffer(deltaTime);
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start()
    {
        foreach (var debugObject in debugObjects)
        {
            debugObject.Active = Stage.Platform.IsDebugBuild;
        }

        _sectors = [.. Stage.Scenes.FindAll<ClickableSector>().OrderBy(sector => sector.isShell)];
        Stage.PauseChanged.Subscribe(this, OnApplicationPause);
        InitSequence(TakeSecondsAway());
        Singles.Find<AchievementManager>()?.CheckAchievements();
    }

    private void InitSequence(double secondsAway)
    {
        foreach (var sector in _sectors)
        {
            sector.Initialize(secondsAway);
        }

        foreach (var group in Stage.Scenes.FindAll<ClickableSectorsGroup>())
        {
            group.Initialize();
            group.ReloadLayout();
        }

        MoneyManager.Instance.techRoom = technicalRoom.Get<ClickableSector>();
        MoneyManager.Instance.InitializeFields();
        DigitalClock.Instance.hourChanged.Subscribe(this, HourChanged);
        Singles.Find<DailyRewardsPopupManager>()?.offlineSecondsPassed = secondsAway;
        UseUpBoost(secondsAway);
        RecalculateHourlyIncome();
        OfferOfflineEarnings(secondsAway);
        CatchUpExpeditions(secondsAway);
    }

    private void OpenNextOfficeIfEarned()
    {
        var profile = UserProfile.current;
        var threshold = ThresholdOf(profile.currentWorld);
        var isNewestOffice = profile.numberOfOpenedWorlds == profile.currentWorld + 1;
        if (currentPercentage >= threshold && isNewestOffice && profile.numberOfOpenedWorlds < worlds._worlds.Count)
        {
            profile.numberOfOpenedWorlds++;
            openedNewWorlObj.Active = true;
        }
    }
}
