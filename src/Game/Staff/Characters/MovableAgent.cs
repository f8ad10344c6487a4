/*
 * Tracks the objects a figure can hold and shows or hides them by node name. Awake builds the name
 * dictionary and puts every object but the shadow out of sight. ShowObject then switches single
 * ones on, and HideCurrentObjects clears them.
 */
namespace BillableHours.Game.Staff.Characters;

/// <summary>A figure that plays clips and can hold things.</summary>
public abstract class MovableAgent : Component
{
    private const string AlwaysShown = "Shadow";

    private Dictionary<string, Node>? objectsDict;

    /// <summary>
    /// A null result is not kept, so a player added later is still found.
    /// </summary>
    public AnimationPlayer? animationPlayerComp => field ??= Node.Find<AnimationPlayer>();

    /// <summary>The things the figure can hold. Waypoints ask for them by name.</summary>
    public Node[] objectsArray { get; set; } = [];

    private Dictionary<string, Node> Objects => objectsDict ?? InitObjectsDict();

    /// <summary>
    /// Call it again after replacing objectsArray. Two objects with the same name make it throw.
    /// </summary>
    public Dictionary<string, Node> InitObjectsDict()
    {
        foreach (var held in objectsArray)
        {
            held.Active = held.Name == AlwaysShown;
        }

        return objectsDict = objectsArray.ToDictionary(held => held.Name);
    }

    public void ShowObjects(string[]? objectNames)
    {
        foreach (var objectName in objectNames ?? [])
        {
            ShowObject(objectName);
        }
    }

    public void ShowObject(string objectName)
    {
        if (Objects.TryGetValue(objectName, out var held))
        {
            held.Active = true;
        }
        else
        {
            Log.Warning($"Character + {Node.Name} doesn't have {objectName}. Please link it to ObjectsDict");
        }
    }

    public void HideCurrentObjects()
    {
        foreach (var held in objectsArray)
        {
            // The shadow keeps its current state, on or off, where InitObjectsDict forces it on.
            held.Active &= held.Name == AlwaysShown;
        }
    }

    protected override void Awake() => InitObjectsDict();
}
