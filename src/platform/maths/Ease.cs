/*
 * Reshapes progress from 0 to 1; each curve starts at 0 and ends at 1, and only Overshoot passes 1
 * between.
 */
namespace Greenwarden.Platform;

public enum Ease { Out, Linear, In, Smooth, Overshoot }

public static class Easing
{
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.Out => t * (2 - t),
        Ease.In => t * t,
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.Overshoot => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f),
        _ => t,
    };
}
