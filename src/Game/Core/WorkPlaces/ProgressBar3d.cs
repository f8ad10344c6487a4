namespace BillableHours.Game.Core.WorkPlaces;

/// <summary>A bar in the world that fills by stretching its pivot.</summary>
public sealed class ProgressBar3d : Component
{
    public required Node pivotPoint { get; init; }

    public void UpdateProgress(float fraction)
    {
        if (fraction is >= 0 and <= 1)
        {
            pivotPoint.LocalScale = new Vector3(fraction, 1, 1);
        }
    }
}
