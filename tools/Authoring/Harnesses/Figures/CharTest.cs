/*
 * Acts on the Character and AnimationPlayer that share its node, both looked up afresh at each
 * use, so they must be there before any button is pressed. Talking and walking play clips
 * directly, while the movement orders go through the Character's own scenarios.
 */
using BillableHours.Game.Core.Rooms;
using BillableHours.Game.Staff.Characters;

namespace BillableHours.Authoring.Harnesses.Figures;

/// <summary>Orders its figure about from test buttons.</summary>
public sealed class CharTest : Component
{
    private const float TalkingSpeed = 2;

    public required AnimationClip animationClip { get; init; }

    public required AnimationClip walkingClip { get; init; }

    /// <summary>The figure's home room, unless another is given.</summary>
    public Area? visitingArea { get; set; }

    public Character? copyFromCharacter { get; init; }

    private AnimationPlayer animationPlayerComp => Node.Get<AnimationPlayer>();

    private Character Figure => Node.Get<Character>();

    public void OnStartTalking()
    {
        Log.Info("Talking");
        var talk = animationPlayerComp.Play(animationClip);
        talk.Speed = TalkingSpeed;
        // Set on the playback just started, so the walk resumes when the talk ends.
        talk.OnEnd = () => animationPlayerComp.Play(walkingClip);
    }

    public void OnStartWalking()
    {
        Log.Info("Walking");
        animationPlayerComp.Play(walkingClip);
    }

    public void PatrolDefault() => Figure.ReturnToDefaultChain();

    public void GoToDefault() => Figure.ReturnToDefaultChain();

    /// <summary>
    /// With no room given, the default play area is stored here and stays the target of later
    /// calls.
    /// </summary>
    public void GoToArea1() => Figure.SetNextScenario(visitingArea ??= Figure.defaultPlayArea);

    public void ClearObjects()
    {
        // The nodes are destroyed first, while the array still lists them; the dictionary is then
        // rebuilt from the emptied array.
        Array.ForEach(Figure.objectsArray, held => held.Destroy());
        Figure.objectsArray = [];
        Figure.InitObjectsDict();
    }

    public void CopyObjects()
    {
        Figure.copyFromCharacter = copyFromCharacter;
        Figure.CopyObjects();
    }
}
