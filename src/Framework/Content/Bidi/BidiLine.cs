using static Tarvel.Localization.Bidi.BidiClass;

namespace Tarvel.Localization.Bidi;

/// <summary>
/// The Unicode Bidirectional Algorithm (UAX #9) for one line, taken as a paragraph of its own. Comments give the
/// numbers of its rules. An instance reuses its buffers from line to line.
/// </summary>
internal sealed partial class BidiLine
{
    private readonly List<int> visualOrder = [];
    private int[] codePoints = [];
    private BidiClass[] originalTypes = [];
    private BidiClass[] types = [];
    private int[] levels = [];
    private int length;

    /// <summary>0 for a left-to-right line, 1 for a right-to-left one.</summary>
    public int BaseLevel { get; private set; }

    /// <summary>Positions in the line from left to right, without the controls that have no place in it.</summary>
    public IReadOnlyList<int> VisualOrder => visualOrder;

    /// <summary>The embedding level at a position; odd levels run right to left.</summary>
    public int LevelAt(int position) => levels[position];

    public void Reserve(int capacity)
    {
        if (capacity <= codePoints.Length)
        {
            return;
        }

        codePoints = new int[capacity];
        originalTypes = new BidiClass[capacity];
        types = new BidiClass[capacity];
        levels = new int[capacity];
        explicitLevels = new int[capacity];
        isolateEnds = new int[capacity];
        sequenced = new bool[capacity];
        visualOrder.EnsureCapacity(capacity);
    }

    /// <summary>Resolves a line. Without a base level, its first strong character decides the direction.</summary>
    public void Resolve(ReadOnlySpan<int> line, int? baseLevel = null)
    {
        Classify(line);
        MatchIsolates();
        BaseLevel = baseLevel ?? FirstStrongLevel(0, length);
        ResolveExplicitLevels();
        ResolveSequences();
        ResetTrailingWhitespace();
        Reorder();
    }

    private void Classify(ReadOnlySpan<int> line)
    {
        Reserve(line.Length);
        length = line.Length;
        line.CopyTo(codePoints);
        for (int i = 0; i < length; i++)
        {
            types[i] = originalTypes[i] = UnicodeTables.ClassOf(line[i]);
        }
    }

    // L1
    private void ResetTrailingWhitespace()
    {
        bool trailing = true;
        for (int i = length - 1; i >= 0; i--)
        {
            var type = originalTypes[i];
            trailing = type is S or B || (trailing && (type == WS || IsIsolateControl(type) || IsRemoved(i)));
            if (trailing)
            {
                levels[i] = BaseLevel;
            }
        }
    }

    // L2
    private void Reorder()
    {
        visualOrder.Clear();
        int highest = 0;
        for (int i = 0; i < length; i++)
        {
            if (!IsRemoved(i))
            {
                visualOrder.Add(i);
                highest = Math.Max(highest, levels[i]);
            }
        }

        for (int level = highest; level > 0; level--)
        {
            ReverseRunsFrom(level);
        }
    }

    private void ReverseRunsFrom(int level)
    {
        int start = 0;
        for (int i = 0; i <= visualOrder.Count; i++)
        {
            if (i == visualOrder.Count || levels[visualOrder[i]] < level)
            {
                visualOrder.Reverse(start, i - start);
                start = i + 1;
            }
        }
    }

    // X9
    private bool IsRemoved(int position) => originalTypes[position] is LRE or RLE or LRO or RLO or PDF or BN;

    private static bool StartsIsolate(BidiClass type) => type is LRI or RLI or FSI;

    private static bool IsIsolateControl(BidiClass type) => StartsIsolate(type) || type == PDI;

    private static BidiClass DirectionOf(int level) => level % 2 == 0 ? L : R;
}
