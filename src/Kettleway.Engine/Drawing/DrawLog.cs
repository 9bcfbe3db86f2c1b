namespace Kettleway.Engine.Drawing;

/// <summary>
/// What one frame drew: for each drawing call a key of all that decides its pixels, and the pixels it may touch. Two
/// logs tell where two frames can differ.
/// </summary>
internal sealed class DrawLog
{
    private const ulong Pop = 0x5eed;

    private readonly Stack<ulong> _outerClips = new();
    private (ulong Key, SKRectI Area)[] _entries = new (ulong, SKRectI)[512];
    private ulong _clip;

    public int Count { get; private set; }

    /// <summary>The first call that may be drawn apart from those before it, as the frame asks; none by default.</summary>
    public int SplitAt { get; set; } = int.MaxValue;

    /// <summary>The first call that was drawn apart: at the split, or the first outside all clips after it.</summary>
    public int FrontFrom { get; private set; }

    /// <summary>
    /// The key of the call from which the rest of the frame is drawn in a layer of its own, over the front, as the frame
    /// asks; none by default. A key, not a place, since the movers before it come and go.
    /// </summary>
    public ulong? OverAt { get; set; }

    /// <summary>The first call that was drawn in the layer over the front: the count when none was.</summary>
    public int OverFrom { get; private set; }

    /// <summary>The key that a call is noted with, outside all clips.</summary>
    public static ulong Unclipped(ulong key) => Mix(key, 0ul);

    public static ulong Mix(ulong hash, ulong value)
    {
        hash = (hash ^ value) * 0x9e3779b97f4a7c15;
        return hash ^ (hash >> 31);
    }

    public static ulong Mix(ulong hash, float value) => Mix(hash, BitConverter.SingleToUInt32Bits(value));

    public static ulong Mix(ulong hash, in Matrix3x2 m) =>
        Mix(Mix(Mix(Mix(Mix(Mix(hash, m.M11), m.M12), m.M21), m.M22), m.M31), m.M32);

    public static ulong Mix(ulong hash, SKRect rect) =>
        Mix(Mix(Mix(Mix(hash, rect.Left), rect.Top), rect.Right), rect.Bottom);

    public static ulong Mix(ulong hash, SKPath path)
    {
        hash = Mix(Mix(Mix(hash, (ulong)path.FillType), (ulong)path.VerbCount), (ulong)path.PointCount);
        for (var i = 0; i < path.PointCount; i++)
        {
            var point = path.GetPoint(i);
            hash = Mix(Mix(hash, point.X), point.Y);
        }

        return hash;
    }

    public void Begin()
    {
        (Count, _clip, FrontFrom, OverFrom) = (0, 0, -1, -1);
        _outerClips.Clear();
    }

    /// <summary>Whether the next call is the first to be drawn apart. It is asked before each call.</summary>
    public bool EntersFront()
    {
        if (FrontFrom >= 0 || Count < SplitAt || _outerClips.Count > 0)
            return false;
        FrontFrom = Count;
        return true;
    }

    /// <summary>Whether the call of that key is the first to be drawn over the front. It is asked before each call.</summary>
    public bool EntersOver(ulong key)
    {
        if (OverAt is not { } wanted || OverFrom >= 0 || FrontFrom < 0 || _outerClips.Count > 0 || Unclipped(key) != wanted)
            return false;
        OverFrom = Count;
        return true;
    }

    /// <summary>Ends the frame: when no call was drawn apart, the split falls after the last, and so with the layer over.</summary>
    public void EndFront()
    {
        if (FrontFrom < 0)
            FrontFrom = Count;
        if (OverFrom < 0)
            OverFrom = Count;
    }

    /// <summary>The key of the call at <paramref name="index"/>; none past the last.</summary>
    public ulong? KeyAt(int index) => index >= 0 && index < Count ? _entries[index].Key : null;

    /// <summary>Notes a call. Its key takes in the clips around it, since they too decide what it shows.</summary>
    public void Add(ulong key, SKRect area)
    {
        if (Count == _entries.Length)
            Array.Resize(ref _entries, Count * 2);

        // Smoothed edges and filtered images reach a pixel beyond their bounds.
        var pixels = area.IsEmpty ? SKRectI.Empty : SKRectI.Ceiling(SKRect.Inflate(area, 1, 1), outwards: true);
        _entries[Count++] = (Mix(key, _clip), pixels);
    }

    public void PushClip(ulong key, SKRect area)
    {
        Add(key, area);
        _outerClips.Push(_clip);
        _clip = Mix(_clip, key);
    }

    public void PopClip()
    {
        Add(Pop, SKRect.Empty);
        _clip = _outerClips.TryPop(out var outer) ? outer : 0;
    }

    /// <summary>
    /// Adds the areas in which <paramref name="now"/> may draw other pixels than <paramref name="before"/>. Calls are
    /// paired in order where their keys agree; a pixel outside all the unpaired ones is covered by the same calls, in
    /// the same order, under the same clips, in both.
    /// </summary>
    /// <returns>
    /// Where the longest run of changed calls in <paramref name="now"/> begins and the first call after it, a few
    /// unchanged ones within it allowed; -1 when none of its calls changed.
    /// </returns>
    public static (int Start, int End) Changes(DrawLog before, DrawLog now, List<SKRectI> into) =>
        Changes(before._entries.AsSpan(0, before.Count), now._entries.AsSpan(0, now.Count), into);

    /// <summary>As <see cref="Changes(DrawLog, DrawLog, List{SKRectI})"/>, for the calls before each log's front.</summary>
    public static void ChangesBehind(DrawLog before, DrawLog now, List<SKRectI> into) =>
        Changes(before._entries.AsSpan(0, before.FrontFrom), now._entries.AsSpan(0, now.FrontFrom), into);

    /// <summary>As <see cref="Changes(DrawLog, DrawLog, List{SKRectI})"/>, for the calls over each log's front.</summary>
    public static void ChangesOver(DrawLog before, DrawLog now, List<SKRectI> into) =>
        Changes(before._entries.AsSpan(before.OverFrom, before.Count - before.OverFrom), now._entries.AsSpan(now.OverFrom, now.Count - now.OverFrom), into);

    private static (int Start, int End) Changes(ReadOnlySpan<(ulong Key, SKRectI Area)> old, ReadOnlySpan<(ulong Key, SKRectI Area)> current, List<SKRectI> into)
    {
        // Particles shuffle among their neighbours, so a run bears a few calls that happen to agree.
        const int Gap = 4;
        var (runStart, runLast, bestStart, bestLength) = (-1, -1, -1, 0);
        int i = 0, j = 0;
        while (i < old.Length || j < current.Length)
        {
            if (i < old.Length && j < current.Length && old[i].Key == current[j].Key)
            {
                (i, j) = (i + 1, j + 1);
                continue;
            }

            // Calls that come or go, such as particles, shift the rest: the two lists meet again a little further on.
            var (skipOld, skipNew) = Resync(old[i..], current[j..]);
            foreach (var entry in old.Slice(i, skipOld))
                Add(into, entry.Area);
            foreach (var entry in current.Slice(j, skipNew))
                Add(into, entry.Area);
            if (skipNew > 0)
            {
                if (runStart < 0 || j - runLast > Gap)
                    runStart = j;
                runLast = j + skipNew - 1;
                if (runLast - runStart + 1 > bestLength)
                    (bestStart, bestLength) = (runStart, runLast - runStart + 1);
            }

            (i, j) = (i + skipOld, j + skipNew);
        }

        return (bestStart, bestStart + bestLength);
    }

    private static void Add(List<SKRectI> into, SKRectI area)
    {
        if (!area.IsEmpty)
            into.Add(area);
    }

    /// <summary>How many calls to pass in each list until their keys agree again, the fewest first.</summary>
    /// <remarks>
    /// Each of the first calls of the new list is looked for among the first calls of the old, through a small table of
    /// the old ones' keys: a run of snowflakes, each of which has moved, would otherwise weigh every pair in reach.
    /// </remarks>
    private static (int Old, int New) Resync(ReadOnlySpan<(ulong Key, SKRectI Area)> old, ReadOnlySpan<(ulong Key, SKRectI Area)> current)
    {
        const int Reach = 16, Slots = 64;
        var (inOld, inNew) = (Math.Min(old.Length, Reach + 1), Math.Min(current.Length, Reach + 1));

        // Where each key is first found among the old calls in reach, by open addressing: one more than the place, 0 when free.
        Span<ulong> keys = stackalloc ulong[Slots];
        Span<byte> places = stackalloc byte[Slots];
        places.Clear();
        for (var i = 0; i < inOld; i++)
        {
            var slot = Slot(old[i].Key);
            while (places[slot] != 0 && keys[slot] != old[i].Key)
                slot = (slot + 1) % Slots;
            if (places[slot] == 0)
                (keys[slot], places[slot]) = (old[i].Key, (byte)(i + 1));
        }

        // The fewest passed in all, and of those the fewest old ones, as a walk outward from the first calls would meet them.
        var (bestOld, bestNew) = (-1, -1);
        for (var j = 0; j < inNew; j++)
        {
            var slot = Slot(current[j].Key);
            while (places[slot] != 0 && keys[slot] != current[j].Key)
                slot = (slot + 1) % Slots;
            if (places[slot] == 0)
                continue;

            var i = places[slot] - 1;
            if (i + j > 0 && (bestOld < 0 || i + j < bestOld + bestNew || (i + j == bestOld + bestNew && i < bestOld)))
                (bestOld, bestNew) = (i, j);
        }

        // None near: one call of each differs.
        return bestOld >= 0 ? (bestOld, bestNew) : (Math.Min(1, old.Length), Math.Min(1, current.Length));

        static int Slot(ulong key) => (int)(key >> 58);
    }
}
