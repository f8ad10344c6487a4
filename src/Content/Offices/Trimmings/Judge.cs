/*
 * Seats a hidden, already animated figure at a bench and shows it only while the bench's area is
 * opened and the clock lets lawyers spawn.
 */
using BillableHours.Content.Figures;
using BillableHours.Content.Offices.Rooms;
using BillableHours.Game.Core.Clock;

namespace BillableHours.Content.Offices.Trimmings;

/// <summary>Presides at a bought bench during office hours. The rules know nothing of this figure.</summary>
public sealed class Judge(Item bench, Node figure) : Component, IUpdatable
{
    private static readonly Vector3 Chair = new(0, 0, -0.3f);

    public static void Seat(Item bench, Look look)
    {
        var figure = Figure.Build(look).Named("Judge").At(Chair).Holding(Carried.For(Clips.Preside)).Hidden();
        figure.Get<AnimationPlayer>().Play(Clips.Preside);
        bench.Area.Node.With(figure).Add(new Judge(bench, figure));
    }

    /// <summary>
    /// Both conditions are asked again at each update, so nobody has to announce closing time.
    /// </summary>
    public void Update(float deltaTime) => figure.Active = bench.Area.isOpened() && DigitalClock.Instance.CanSpawnLawyer();
}
