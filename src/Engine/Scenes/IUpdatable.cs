namespace BillableHours.Engine.Scenes;

/// <summary>A component with work to do in every frame that it runs.</summary>
public interface IUpdatable
{
    void Update(float deltaTime);
}
