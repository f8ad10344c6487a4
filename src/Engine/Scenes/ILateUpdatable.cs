namespace BillableHours.Engine.Scenes;

/// <summary>A component that follows something else, and so runs after every update and tween.</summary>
public interface ILateUpdatable
{
    void LateUpdate(float deltaTime);
}
