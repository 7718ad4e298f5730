namespace Mudpaw.Platform;

/// <summary>Reads a row of keys, in order of time, at any moment. Outside the row the nearest key holds.</summary>
internal static class Keyframes
{
    public static float At(this Keyframe<float>[] keys, float time) => keys.At(time, float.Lerp);

    public static T At<T>(this Keyframe<T>[] keys, float time, Func<T, T, float, T> mix)
    {
        var index = keys.IndexAt(time);
        var from = keys[index];
        if (index == keys.Length - 1 || time <= from.Time)
            return from.Value;

        var to = keys[index + 1];
        return mix(from.Value, to.Value, from.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }

    /// <summary>The value of the last key reached, for what cannot be blended.</summary>
    public static T HeldAt<T>(this Keyframe<T>[] keys, float time) => keys[keys.IndexAt(time)].Value;

    private static int IndexAt<T>(this Keyframe<T>[] keys, float time)
    {
        var index = 0;
        while (index + 1 < keys.Length && keys[index + 1].Time <= time + Clock.Tolerance)
            index++;

        return index;
    }
}
