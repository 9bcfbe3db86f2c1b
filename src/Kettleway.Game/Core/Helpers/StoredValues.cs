namespace Kettleway.Game.Core;

/// <summary>
/// Brings a number that comes from a save, a preference or a table into the range that its readers can use. One
/// outside it is logged once in a run, by what it is. Nothing is written for it: a record fitted in memory is saved when
/// the game next saves it, and a preference stays as it is.
/// </summary>
public static class StoredValues
{
    public static int Within(int value, int min, int max, string what)
    {
        if (value >= min && value <= max)
            return value;

        var fitted = value < min ? min : max;
        if (new OncePerRun($"Out of range: {what}").Spend())
        {
            var bound = value < min ? $"below {min}" : $"above {max}";
            Log.Warning($"{what} is {value}, {bound}; it is read as {fitted}.");
        }

        return fitted;
    }

    public static int AtLeast(int value, int min, string what) => Within(value, min, int.MaxValue, what);

    /// <summary>Brings each entry into the range, in place.</summary>
    public static void Within(int[] values, int min, int max, string what)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = Within(values[i], min, max, $"{what}, entry {i},");
    }

    public static void AtLeast(int[] values, int min, string what) => Within(values, min, int.MaxValue, what);

    public static void AtLeast(float[] values, float min, string what)
    {
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] >= min)
                continue;

            var entry = $"{what}, entry {i},";
            if (new OncePerRun($"Out of range: {entry}").Spend())
                Log.Warning($"{entry} is {values[i].ToString(CultureInfo.InvariantCulture)}, below {min}; it is read as {min}.");
            values[i] = min;
        }
    }
}
