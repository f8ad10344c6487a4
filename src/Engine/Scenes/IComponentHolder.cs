namespace BillableHours.Engine.Scenes;

/// <summary>Refers to components that it may outlive. One stale reference would keep a whole unloaded scene in memory.</summary>
internal interface IComponentHolder
{
    void DropTheDestroyed();
}
