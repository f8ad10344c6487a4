using BillableHours.Game.Core.Economy;
using BillableHours.Game.Core.Office;

namespace BillableHours.Game.Core.Records;

/// <summary>Loads the record of the office it stands in, and saves it on request and on every money event.</summary>
public sealed class GameManager : Component
{
    private const int GiftHours = 300;

    private string path = "";

    public static GameManager? Instance => Singles.Find<GameManager>();

    public static string KeyOf(string sceneName) => "GameData_Path" + sceneName;

    public void MoneyChanged() => Save();

    /// <summary>Carries the live totals, so a reward that is still in flight is stored together with its claim.</summary>
    public void Save()
    {
        if (Singles.Find<MoneyManager>() is { HasLoadedTotals: true } money)
        {
            GameData.current.totalmoney = money.GetCurrentMoneyValue();
            GameData.current.totalEnergy = money.GetCurrenEnergyValue();
        }

        SaveManager.Save(path, GameData.current);
    }

    /// <summary>For developers: deletes the stored record. The one in memory stays.</summary>
    public void OnReset() => SaveManager.Delete(path);

    /// <summary>For developers.</summary>
    public void AddMoney() => MoneyManager.Instance.Earned(ItemBonus.Money(GiftHours * LevelCoordinator.Instance.hourlyIncome));

    protected override void Awake()
    {
        Singles.Register(this);
        path = KeyOf(Stage.Scenes.Active.Name);
        GameData.current = SaveManager.Load<GameData>(path, SaveManager.SaveData.Game);
        GameData.current.Repair();
    }

    protected override void Start() => MoneyManager.Instance.MoneyChangedAction.Subscribe(this, MoneyChanged);
}
