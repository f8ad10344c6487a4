/*
 * Copies bills and hexagons under the main camera, lets them drift and twirl, then sends them
 * towards the screen position of moveTo, where each copy is destroyed. Without a main camera
 * nothing happens.
 */
namespace BillableHours.Game.Interface.Effects;

// The one effect that happens in the world: a cloud of models in front of the camera.
public sealed partial class UIAnimations
{
    private const int Bills = 12;
    private const int Hexagons = 50;
    private const float CloudDistance = 6;
    private const float CloudRadius = 1.5f;

    public required Template moneyBill { get; init; }

    public required Template hexagon { get; init; }

    public void MoneyAnimation()
    {
        if (Stage.MainCamera is not { } camera)
        {
            return;
        }

        for (var i = 0; i < Bills; i++)
        {
            var bill = InFrontOf(camera, moneyBill);
            // Bills set off 0.1 seconds apart, so the last of the 12 starts at 1.1 seconds.
            bill.After(i * 0.1f, () =>
            {
                Drift(bill);
                Twirl(bill, 1.5f).Then(() => FlyAway(bill, camera, growth: 1.25f));
            });
        }

        for (var i = 0; i < Hexagons; i++)
        {
            var shape = InFrontOf(camera, hexagon);
            shape.After(i * 0.02f, () =>
            {
                // The twirl outlasts the 1.5 second drift and the 0.75 second flight, so a hexagon
                // is still turning when it is destroyed.
                Twirl(shape, 2.75f);
                Drift(shape).Then(() => FlyAway(shape, camera, growth: 1.5f));
            });
        }
    }

    private static Node InFrontOf(Camera camera, Template template) => template.Copy(camera.Node).At(CloudDistance * Vector3.UnitZ);

    private static Tween Drift(Node shape) => shape.MoveTo(shape.Position + (CloudRadius * InsideUnitSphere()), 1.5f).Eased(Ease.InSine);

    private static Tween Twirl(Node shape, float seconds) =>
        shape.Spin(Vector3.Normalize(InsideUnitSphere()), 720, seconds).Eased(Ease.InQuart);

    private static Vector3 InsideUnitSphere()
    {
        var point = new Vector3(Stage.Random.Range(-1f, 1f), Stage.Random.Range(-1f, 1f), Stage.Random.Range(-1f, 1f));
        // Points outside the sphere are drawn again, such as (0.9, 0.9, 0) with a squared length
        // of 1.62. Zero is refused too, because Twirl normalizes the result.
        return point.LengthSquared() is > 0 and <= 1 ? point : InsideUnitSphere();
    }

    private void FlyAway(Node shape, Camera camera, float growth)
    {
        var ray = camera.RayThrough(moveTo.Position.AsVector2());
        shape.ScaleTo(shape.LocalScale * growth, 0.5f).Eased(Ease.InElastic);
        // A camera at Z -10 gives an end point 10 units along the ray, so this relies on the
        // camera having a negative Z.
        shape.MoveTo(ray.Origin - (ray.Direction * camera.Node.Position.Z), 0.75f).Eased(Ease.InOutCubic).Then(shape.Destroy);
    }
}
