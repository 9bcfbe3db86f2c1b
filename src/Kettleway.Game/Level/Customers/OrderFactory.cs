namespace Kettleway.Game.Level;

/// <summary>The orders of one wave: a pool of dishes in the proportions of the dish mix, dealt out at random.</summary>
public sealed class OrderFactory
{
    public const int LargestDish = 4;

    public readonly List<int> dishs = [];
    public readonly int[][] orders;

    private readonly bool[] dishsState;
    private readonly Dictionary<int, int[]> _dishesBySize = [];

    /// <param name="customers">For each customer, a digit per dish: the number of its ingredients.</param>
    /// <param name="dishMix">Dishes with a fixed share among those of their size, as in "1100_70-3100_25".</param>
    /// <param name="dishesOfSize">The dishes of a size that may be ordered.</param>
    public OrderFactory(IReadOnlyList<string> customers, string dishMix, Func<int, int[]> dishesOfSize)
    {
        var percents = ParseMix(dishMix);
        for (var size = 1; size <= LargestDish; size++)
        {
            _dishesBySize[size] = dishesOfSize(size);
            FillPool(_dishesBySize[size], customers.Sum(order => order.Count(digit => SizeOf(digit) == size)), percents);
        }

        dishsState = new bool[dishs.Count];
        orders = [.. customers.Select(order => order.Select(digit => GetFoodIdByType(SizeOf(digit))).ToArray())];
    }

    public static int SizeOf(char digit) => digit - '0';

    /// <exception cref="FormatException">An entry is not a dish and a percent.</exception>
    public static Dictionary<int, int> ParseMix(string dishMix)
    {
        var percents = new Dictionary<int, int>();
        foreach (var pair in dishMix.Split('-').Select(item => item.Split('_')).Where(pair => pair.Length > 1))
            percents[Number(pair[0])] = Number(pair[1]);

        return percents;

        static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"its dish mix holds \"{text}\"");
    }

    public int GetFoodIdByType(int type)
    {
        var available = Array.FindAll(_dishesBySize[type], IsThisIdAvailable);
        var foodId = Chance.Pick(available);
        dishsState[FirstFreeEntry(foodId)] = true;
        return foodId;
    }

    public bool IsThisIdAvailable(int foodId) => FirstFreeEntry(foodId) >= 0;

    private int FirstFreeEntry(int foodId) =>
        Enumerable.Range(0, dishs.Count).FirstOrDefault(entry => dishs[entry] == foodId && !dishsState[entry], -1);

    /// <summary>Dishes without a percent share what the others leave; the last dish takes what rounding left over.</summary>
    private void FillPool(int[] ids, int needed, Dictionary<int, int> percents)
    {
        var rest = 100 - ids.Sum(percents.GetValueOrDefault);
        var sharing = ids.Count(id => !percents.ContainsKey(id));
        var given = 0;
        for (var i = 0; i < ids.Length; i++)
        {
            var share = i == ids.Length - 1 ? needed - given
                : percents.TryGetValue(ids[i], out var percent) ? percent * needed / 100
                : rest * needed / (sharing * 100);
            if (share > 0)
            {
                dishs.AddRange(Enumerable.Repeat(ids[i], share));
                given += share;
            }
        }
    }
}
