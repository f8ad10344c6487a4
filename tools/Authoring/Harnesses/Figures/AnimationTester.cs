using BillableHours.Game.Staff.Waypoints;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>Stands a test figure on every waypoint but those of the queues, to show whether each pose fits its furniture.</summary>
public sealed class AnimationTester : Component
{
    public required Template<TestCharacter> testChar { get; init; }

    public List<TestCharacter> testCharacters { get; private set; } = [];

    public void SetUp()
    {
        Clear();
        foreach (var point in Stage.Scenes.FindAll<Waypoint>().Where(point => !point.Node.Name.Contains("QueuePoint")).ToList())
        {
            var figure = testChar.Copy(Node);
            figure.testWayoint = point;
            testCharacters.Add(figure);
        }
    }

    public void Clear()
    {
        testCharacters.ForEach(figure => figure.Node.Destroy());
        testCharacters = [];
    }
}
