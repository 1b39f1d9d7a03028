namespace Wembo.Game.Framework;

/// <summary>Averages, range and distance tests and the quadratic ease used by tweened values.</summary>
public static class MathUtil
{
    /// <summary>The mean of the first <paramref name="arrMaxNum"/> values; NaN for none.</summary>
    public static float GetAverage(float[] arr, int arrMaxNum)
    {
        var sum = 0f;
        for (var i = 0; i < arrMaxNum; i++)
            sum += arr[i];
        return sum / arrMaxNum;
    }

    /// <summary>True when the number lies in [min, max], both ends included.</summary>
    public static bool IsInsideValues(float min, float max, float numberToCheck) => min <= numberToCheck && numberToCheck <= max;

    /// <summary>Quadratic ease-in-out from <paramref name="b"/> by the change <paramref name="c"/> over the duration
    /// <paramref name="d"/>, at time <paramref name="t"/>.</summary>
    public static float EaseInOutQuad(float t, float b, float c, float d)
    {
        var u = t / (d / 2f);
        return u < 1f ? c / 2f * u * u + b : -c / 2f * ((u - 1f) * (u - 3f) - 1f) + b;
    }

    /// <summary>Fills <paramref name="nextPos"/> with one eased value per frame of <paramref name="duration"/>
    /// seconds at the current frame time; <paramref name="end"/> is the change, not the end value. Nothing at a
    /// frame time of 0.</summary>
    public static void ApplyEase(float start, float end, float duration, Queue<float> nextPos)
    {
        nextPos.Clear();
        var step = Clock.DeltaTime;
        if (step <= 0f)
            return;
        for (var s = 0f; s < duration; s += step)
            nextPos.Enqueue(EaseInOutQuad(s, start, end, duration));
    }

    public static void Swap(ref float a, ref float b) => (a, b) = (b, a);

    /// <summary>True when the points lie no further apart than the distance.</summary>
    public static bool InsideDistance(Vector3 a, Vector3 b, float distance) => distance >= Vector3.Distance(a, b);
}
