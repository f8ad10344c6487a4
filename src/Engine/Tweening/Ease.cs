/*
 * Names the curves that Easing.Apply switches over; a member without an arm there, such as Linear,
 * runs straight.
 */
namespace BillableHours.Engine.Tweening;

/// <summary>The curve along which a tween runs.</summary>
public enum Ease
{
    Linear,
    InSine,
    InOutSine,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InElastic,
    OutElastic,
    InOutElastic,
    OutBounce,
    InOutBounce,
}
