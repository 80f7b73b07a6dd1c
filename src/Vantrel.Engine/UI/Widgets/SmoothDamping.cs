/*
 * Moves a value towards a target by one time step per call, with the caller holding the velocity
 * between calls.
 */
namespace Vantrel.Engine.UI;

/// <summary>A critically damped spring towards a target: it arrives in about <c>smoothTime</c> seconds without overshooting.</summary>
public static class SmoothDamping
{
    public static float Step(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        if (deltaTime <= 0f)
        {
            return current;
        }
        smoothTime = MathF.Max(1e-4f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * deltaTime;
        var decay = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;
        // Both tests agree when the step reached or passed the target: going from 0 to 10, a next
        // of 10.2 becomes 10 and the speed drops to zero.
        if ((target - current > 0f) == (next > target))
        {
            next = target;
            velocity = 0f;
        }
        return next;
    }
}
