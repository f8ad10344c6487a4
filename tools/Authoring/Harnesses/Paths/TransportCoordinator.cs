using BillableHours.Game.Staff.Characters;

namespace BillableHours.Authoring.Harnesses.Paths;

/// <summary>A path with side paths for its passengers, which are the children of its second child.</summary>
public sealed class TransportCoordinator : PathCoordinator
{
    public PathCoordinator[] agentsPaths { get; private set; } = [];

    public int linkedPathsCount { get; private set; }

    public List<Character> agentsInProgress { get; private set; } = [];

    /// <summary>The side paths then come and go with the available object.</summary>
    public bool shouldAddPathAsParent { get; init; } = true;

    /// <summary>Nothing reads this or the three below.</summary>
    public bool isFree { get; set; } = true;

    public bool isOpened { get; set; }

    public Node[] particleEffects { get; init; } = [];

    public int oldParticlesIndex { get; private set; }

    public override void Setup()
    {
        base.Setup();
        if (Node.Children is not [_, var sidePaths, ..])
        {
            (linkedPathsCount, agentsInProgress) = (0, []);
            return;
        }

        agentsPaths = [.. sidePaths.Children.Select(child => child.Get<PathCoordinator>())];
        Array.ForEach(agentsPaths, path => path.Setup());
        linkedPathsCount = agentsPaths.Length;
        if (shouldAddPathAsParent)
        {
            availableObject?.AddChild(sidePaths);
        }
    }
}
