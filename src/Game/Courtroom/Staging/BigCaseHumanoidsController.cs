/*
 * Gives the figures of the office and the courtroom their looks by swapping meshes. Start dresses
 * the lawyer, the onlookers and the judge without regard to the scenario, while SetClientWitness,
 * called as a scenario is loaded, dresses the client and the witness by gender. Both go through
 * Dress, which takes one template for one or more figures, so the lawyer and the client look the
 * same in the office and in court.
 */
using static BillableHours.Game.Courtroom.Scenarios.BigCaseScenarioItem;

namespace BillableHours.Game.Courtroom.Staging;

/// <summary>Casts the case: every figure gets the look of a template drawn at random.</summary>
public sealed class BigCaseHumanoidsController : Component
{
    public static BigCaseHumanoidsController Instance => Singles.Require<BigCaseHumanoidsController>();

    public required SkinnedMeshRenderer lawyerOffice { get; init; }

    public required SkinnedMeshRenderer lawyerCourt { get; init; }

    public required SkinnedMeshRenderer clientOffice { get; init; }

    public required SkinnedMeshRenderer clientCourt { get; init; }

    public required SkinnedMeshRenderer judge { get; init; }

    public required SkinnedMeshRenderer wintessCourt { get; init; }

    /// <summary>The onlookers.</summary>
    public required IReadOnlyList<SkinnedMeshRenderer> randomHumanoids { get; init; }

    public required IReadOnlyList<Template> lawyers { get; init; }

    public required IReadOnlyList<Template> clients { get; init; }

    public required IReadOnlyList<Template> judges { get; init; }

    public required IReadOnlyList<Template> maleClients { get; init; }

    public required IReadOnlyList<Template> femaleClients { get; init; }

    public void SetCharacters(Template lawyer)
    {
        Dress(lawyer, lawyerOffice, lawyerCourt);
        // Each onlooker gets a draw of its own, so two can look alike.
        foreach (var onlooker in randomHumanoids)
        {
            Dress(Stage.Random.Pick(clients), onlooker);
        }

        Dress(Stage.Random.Pick(judges), judge);
    }

    public void SetClientWitness(Gender client, Gender witness)
    {
        Dress(AnyClient(client), clientOffice, clientCourt);
        Dress(AnyClient(witness), wintessCourt);
    }

    protected override void Awake() => Singles.Register(this);

    protected override void Start() => SetCharacters(Stage.Random.Pick(lawyers));

    private static void Dress(Template template, params SkinnedMeshRenderer[] figures)
    {
        // The mesh comes from the first child in which a SkinnedMeshRenderer is found; children
        // without one are passed over.
        var look = template.Build().Children.Select(child => child.Find<SkinnedMeshRenderer>())
            .FirstOrDefault(skin => skin is not null);
        foreach (var figure in figures)
        {
            // A template without a mesh to give leaves the figure as it was.
            figure.Mesh = look?.Mesh ?? figure.Mesh;
        }
    }

    private Template AnyClient(Gender gender) => Stage.Random.Pick(gender == Gender.Male ? maleClients : femaleClients);
}
