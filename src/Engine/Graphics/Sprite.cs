namespace BillableHours.Engine.Graphics;

/// <summary>A picture, described rather than drawn: the host renders it sharp at whatever size it is shown.</summary>
public abstract class Sprite(string name)
{
    public string Name { get; } = name;
}
