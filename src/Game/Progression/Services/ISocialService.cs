namespace BillableHours.Game.Progression.Services;

/// <summary>A social network, whose overlay can hide the game.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onInitComplete">Called when the attempt is over, whether or not it succeeded.</param>
    /// <param name="onHideGame">Called with false when the overlay covers the game and with true when it leaves.</param>
    void Initialize(Action onInitComplete, Action<bool> onHideGame);

    void ActivateApp();
}
