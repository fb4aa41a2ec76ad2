/*
 * Pairs the brackets of the current sequence and gives both ends of a pair one direction, so that
 * they enclose mixed text as a unit. ResolveBrackets runs after the weak types and before the
 * neutrals: it needs the numbers settled, and a pair that it leaves ON falls to ResolveNeutrals.
 * Both lists are refilled for each sequence and hold indexes within it, not positions in the line.
 */
using static Tarvel.Localization.Bidi.BidiClass;

namespace Tarvel.Localization.Bidi;

// The two brackets of a pair always take the same direction.
internal sealed partial class BidiLine
{
    private const int MaxOpenBrackets = 63;

    private readonly List<(int Index, int Pair)> openBrackets = [];
    private readonly List<(int Open, int Close)> bracketPairs = [];

    // N0
    private void ResolveBrackets()
    {
        FindBracketPairs();
        foreach (var (open, close) in bracketPairs)
        {
            var direction = DirectionOfPair(open, close);
            if (direction != ON)
            {
                SetBracketDirection(open, direction);
                SetBracketDirection(close, direction);
            }
        }
    }

    // BD16
    private void FindBracketPairs()
    {
        openBrackets.Clear();
        bracketPairs.Clear();
        for (int index = 0; index < sequence.Count; index++)
        {
            if (TypeAt(index) != ON
                || !UnicodeTables.IsBracket(codePoints[sequence[index]], out int pair, out bool opens))
            {
                continue;
            }

            if (!opens)
            {
                CloseBracket(index, pair);
            }
            else if (openBrackets.Count < MaxOpenBrackets)
            {
                openBrackets.Add((index, pair));
            }
            else
            {
                // With 63 brackets open, one more opening bracket also discards the pairs already
                // found, so this rule changes nothing in the sequence.
                bracketPairs.Clear();
                return;
            }
        }

        // Pairs were added as they closed. Sorted by their opening index, an outer pair is settled
        // first, and an inner pair then sees its new direction.
        bracketPairs.Sort();
    }

    private void CloseBracket(int index, int pair)
    {
        for (int depth = openBrackets.Count - 1; depth >= 0; depth--)
        {
            if (openBrackets[depth].Pair == pair)
            {
                bracketPairs.Add((openBrackets[depth].Index, index));
                // Openers above the match go with it: in ( [ ) ] the square brackets can no longer
                // pair, so pairs never cross.
                openBrackets.RemoveRange(depth, openBrackets.Count - depth);
                return;
            }
        }
    }

    /// <summary>
    /// The sequence's own direction inside the pair wins at once. If only the opposite is inside,
    /// the text before decides: in a right-to-left sequence, Latin a (b) gives L, since the scan
    /// passes the space and meets a. At the latest it stops at beforeSequence.
    /// </summary>
    private BidiClass DirectionOfPair(int open, int close)
    {
        bool enclosesOpposite = false;
        for (int index = open + 1; index < close; index++)
        {
            if (DirectionAt(index) == sequenceDirection)
            {
                return sequenceDirection;
            }

            enclosesOpposite |= DirectionAt(index) != ON;
        }

        if (!enclosesOpposite)
        {
            return ON;
        }

        int preceding = open - 1;
        while (DirectionAt(preceding) == ON)
        {
            preceding--;
        }

        return DirectionAt(preceding);
    }

    /// <summary>Sets a bracket's direction, and that of the marks on it.</summary>
    private void SetBracketDirection(int index, BidiClass direction)
    {
        // Marks no longer have the type NSM in types, since W1 replaced it, so originalTypes has
        // to tell them.
        int end = index + 1;
        while (end < sequence.Count && originalTypes[sequence[end]] == NSM)
        {
            end++;
        }

        SetTypes(index, end, direction);
    }
}
