namespace Nockpoint.Engine.Animation;

/// <summary>Finds the two keys a time falls between, for every kind of timeline.</summary>
internal static class KeySpan
{
    /// <summary>
    /// The keys around <paramref name="time"/> and how far it is from <paramref name="from"/> to <paramref name="to"/>
    /// (0 to 1); before the first key both are the first, after the last both are the last. False when there are no keys.
    /// </summary>
    public static bool Locate<TKey>(TKey[] keys, float time, out int from, out int to, out float t) where TKey : struct, ITimedKey
    {
        (from, to, t) = (0, 0, 0f);
        if (keys.Length == 0) return false;
        if (time <= keys[0].Time) return true;
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            float start = keys[i - 1].Time, end = keys[i].Time;
            (from, to, t) = (i - 1, i, end > start ? (time - start) / (end - start) : 1f);
            return true;
        }
        from = to = keys.Length - 1;
        return true;
    }
}
