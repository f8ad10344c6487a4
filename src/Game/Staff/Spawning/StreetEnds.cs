namespace BillableHours.Game.Staff.Spawning;

/// <summary>Grows a figure over its first steps in the street and shrinks it over its last, so nobody blinks in or out of sight.</summary>
public sealed class StreetEnds(Vector3 entrance, Vector3 exit) : Component, ILateUpdatable
{
    private const float Metres = 0.7f;

    public void LateUpdate(float deltaTime)
    {
        var distance = Math.Min(Vector3.Distance(Node.Position, entrance), Vector3.Distance(Node.Position, exit));
        Node.LocalScale = new Vector3(Ease.OutQuad.Apply(Math.Clamp(distance / Metres, 0.01f, 1)));
    }
}
