using BillableHours.Game.Core.Economy;
using BillableHours.Game.Interface.PopUps;

namespace BillableHours.Game.Courtroom.Offer;

/// <summary>Lays the scene that its node is named after over the running office, and takes it away again.</summary>
public sealed class BigCaseSceneLoader : Component
{
    private bool isLoaded;

    public static BigCaseSceneLoader Instance => Singles.Require<BigCaseSceneLoader>();

    public void LoadScene()
    {
        if (!isLoaded)
        {
            isLoaded = true;
            Stage.Scenes.LoadOnTop(Node.Name);
        }
    }

    public void UnloadScene()
    {
        if (isLoaded)
        {
            isLoaded = false;
            Stage.Scenes.Unload(Node.Name);
        }
    }

    /// <summary>Pays the fee, if there is one, and hands the screen back to the office. A case ends only once.</summary>
    public void EndCase(float? fee = null)
    {
        if (isLoaded && fee is { } amount)
        {
            MoneyManager.Instance.Earned(ItemBonus.Money(amount));
        }

        UnloadScene();
        MainCanvasController.Instance.ShowCanvas();
        Stage.Input.IgnoreDoubleClick();
    }

    protected override void Awake() => Singles.Register(this);
}
