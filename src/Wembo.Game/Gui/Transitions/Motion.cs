using Wembo.Game.Gui.Utils;

namespace Wembo.Game.Gui.Transitions;

/// <summary>The vector steps the toolkit's motions share: zero-safe unit vectors, near-equality, length limits and
/// rounding to whole units with halves going to the even neighbour.</summary>
internal static class Motion
{
    /// <summary>Squared distance below which two poses count as the same.</summary>
    public const float SameSquared = 9.99999944e-11f;

    public static Vector3 Unit(Vector3 v)
    {
        var length = v.Length();
        return length > 1e-5f ? v / length : Vector3.Zero;
    }

    public static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameSquared;

    public static Vector3 ClampLength(Vector3 v, float limit) =>
        v.LengthSquared() > limit * limit ? Unit(v) * limit : v;

    /// <summary>Each component to the nearest whole number, 2.5 to 2 and 3.5 to 4.</summary>
    public static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, MidpointRounding.ToEven), MathF.Round(v.Y, MidpointRounding.ToEven), MathF.Round(v.Z, MidpointRounding.ToEven));

    public static float Round(float v) => MathF.Round(v, MidpointRounding.ToEven);

    /// <summary>A pose laid out for a reference screen moved to this one: x and y by their factors, depth kept.</summary>
    public static Vector3 Scaled(Vector3 v, float fx, float fy) => new(v.X * fx, v.Y * fy, v.Z);

    /// <summary>
    /// Fits a slide authored for the panel's reference screen to this one, once: the poses scaled by width and height,
    /// the speeds by width, keeping fractions. Nothing happens when the panel has already been fitted or fits itself.
    /// </summary>
    public static void FitSlide(GUI3DPanel panel, ref Vector3 start, ref Vector3 end, ref float maxSpeed, ref float maxAcceleration)
    {
        if (!panel.AutoAdjustPosition)
            return;
        panel.AutoAdjustPosition = false;
        var fx = GUI3DScreenScale.Width / panel.ReferenceScreenWidth;
        var fy = GUI3DScreenScale.Height / panel.ReferenceScreenHeight;
        start = Scaled(start, fx, fy);
        end = Scaled(end, fx, fy);
        maxSpeed *= fx;
        maxAcceleration *= fx;
    }

    /// <summary>
    /// One step of the menus' ease-in slide: speed grows with the distance left, up to <paramref name="maxSpeed"/>;
    /// with <paramref name="steadyEnd"/> the last unit is covered at a steady speed rather than creeping. False, and
    /// nothing moved, when the position is already there.
    /// </summary>
    public static bool SlideStep(ref Vector3 position, Vector3 dest, bool steadyEnd, float acceleration, float maxSpeed, float dt)
    {
        var d = dest - position;
        if (d.LengthSquared() < SameSquared)
            return false;
        var v = steadyEnd && d.LengthSquared() < 1f ? Unit(d) : d;
        position += ClampLength(v * acceleration, maxSpeed) * dt;
        return true;
    }

    /// <summary>Whether a slide is over: within a tenth of a unit, or further off than the step before, so past it.</summary>
    public static bool SlideArrived(Vector3 left, Vector3 lastLeft) =>
        left.LengthSquared() > lastLeft.LengthSquared() || left.LengthSquared() < 0.01f;

    /// <summary>
    /// One <see cref="SlideStep"/> of a transform's local position, with the distance left kept in
    /// <paramref name="lastLeft"/> for the next step. True when this step arrived (<see cref="SlideArrived"/>): the
    /// caller settles its state and puts the transform exactly on <paramref name="dest"/>.
    /// </summary>
    public static bool SlideTowards(Transform transform, Vector3 dest, bool steadyEnd, float acceleration, float maxSpeed, float dt, ref Vector3 lastLeft)
    {
        var position = transform.LocalPosition;
        if (!SlideStep(ref position, dest, steadyEnd, acceleration, maxSpeed, dt))
            return false;
        transform.LocalPosition = position;
        var left = dest - transform.LocalPosition;
        var arrived = SlideArrived(left, lastLeft);
        lastLeft = left;
        return arrived;
    }
}
