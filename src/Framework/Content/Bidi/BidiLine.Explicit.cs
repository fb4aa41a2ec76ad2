/*
 * Gives each position its explicit level, and the type that an override forces on it, from a stack
 * of open embeddings and isolates. MatchIsolates must run first, because FirstStrongLevel skips
 * nested isolates through isolateEnds, both for the line's base level and for an FSI.
 * ResolveExplicitLevels then walks the line once and changes the stack at the controls. The
 * counters let a control that was refused a level be closed without popping another's entry.
 */
using static Tarvel.Localization.Bidi.BidiClass;

namespace Tarvel.Localization.Bidi;

// Embeddings, overrides and isolates: the levels that the text asks for itself.
internal sealed partial class BidiLine
{
    private const int MaxDepth = 125;

    private readonly Stack<int> openIsolates = [];
    private readonly Stack<Embedding> embeddings = [];
    /// <summary>
    /// Stays as set here, to tell runs and their borders apart, while levels is raised further by
    /// ResolveImplicitLevels.
    /// </summary>
    private int[] explicitLevels = [];

    /// <summary>For the start of an isolate, the position of its PDI; the line's length when it has none.</summary>
    private int[] isolateEnds = [];

    /// <summary>
    /// Isolates that were refused a level and are still open. Above zero, embeddings are neither
    /// opened, counted nor closed.
    /// </summary>
    private int overflowIsolates;
    private int overflowEmbeddings;
    private int validIsolates;

    // BD9
    private void MatchIsolates()
    {
        openIsolates.Clear();
        for (int i = 0; i < length; i++)
        {
            isolateEnds[i] = length;
            if (StartsIsolate(originalTypes[i]))
            {
                openIsolates.Push(i);
            }
            else if (originalTypes[i] == PDI && openIsolates.TryPop(out int start))
            {
                isolateEnds[start] = i;
            }
        }
    }

    // P2, P3
    private int FirstStrongLevel(int start, int end)
    {
        for (int i = start; i < end; i++)
        {
            if (originalTypes[i] is L or R or AL)
            {
                return originalTypes[i] == L ? 0 : 1;
            }

            if (StartsIsolate(originalTypes[i]))
            {
                // The loop's own step then passes the PDI. Without a PDI this jumps to the line's
                // end, and the result is 0.
                i = isolateEnds[i];
            }
        }

        return 0;
    }

    // X1 to X8
    private void ResolveExplicitLevels()
    {
        embeddings.Clear();
        embeddings.Push(new Embedding(BaseLevel, Override: null, IsIsolate: false));
        overflowIsolates = overflowEmbeddings = validIsolates = 0;

        for (int i = 0; i < length; i++)
        {
            var type = originalTypes[i];
            if (type == PDI)
            {
                // A PDI closes its isolate before its level is read, and an isolate start opens
                // one after, so both get the level of the text around them.
                CloseIsolate();
            }

            var current = embeddings.Peek();
            levels[i] = explicitLevels[i] = type == B ? BaseLevel : current.Level;
            types[i] = type == B ? B : current.Override ?? type;

            if (StartsIsolate(type))
            {
                OpenIsolate(type == RLI || (type == FSI && FirstStrongLevel(i + 1, isolateEnds[i]) == 1));
            }
            else if (type is LRE or RLE or LRO or RLO)
            {
                OpenEmbedding(type is RLE or RLO, overrides: type is LRO or RLO);
            }
            else if (type == PDF)
            {
                CloseEmbedding();
            }
        }
    }

    private void OpenEmbedding(bool rightToLeft, bool overrides)
    {
        if (TryGetNextLevel(rightToLeft, out int level))
        {
            embeddings.Push(new Embedding(level, overrides ? DirectionOf(level) : null, IsIsolate: false));
        }
        else if (overflowIsolates == 0)
        {
            overflowEmbeddings++;
        }
    }

    private void CloseEmbedding()
    {
        if (overflowIsolates > 0)
        {
            return;
        }

        if (overflowEmbeddings > 0)
        {
            overflowEmbeddings--;
        }
        else if (embeddings.Count > 1 && !embeddings.Peek().IsIsolate)
        {
            embeddings.Pop();
        }
    }

    private void OpenIsolate(bool rightToLeft)
    {
        if (TryGetNextLevel(rightToLeft, out int level))
        {
            validIsolates++;
            embeddings.Push(new Embedding(level, Override: null, IsIsolate: true));
        }
        else
        {
            overflowIsolates++;
        }
    }

    private void CloseIsolate()
    {
        if (overflowIsolates > 0)
        {
            overflowIsolates--;
        }
        else if (validIsolates > 0)
        {
            // Embeddings opened inside the isolate end with it, refused ones included. As
            // validIsolates was above zero, the stack holds an isolate, and the loop stops there
            // before it reaches the base entry.
            overflowEmbeddings = 0;
            validIsolates--;
            while (!embeddings.Peek().IsIsolate)
            {
                embeddings.Pop();
            }

            embeddings.Pop();
        }
    }

    private bool TryGetNextLevel(bool rightToLeft, out int level)
    {
        int current = embeddings.Peek().Level;
        // The next odd or even level above the current one: from 0, right to left gives 1 and left
        // to right 2; from 1 they give 3 and 2. At 124, an RLE still gets 125, but an LRE would
        // need 126 and is refused.
        level = rightToLeft ? (current + 1) | 1 : (current + 2) & ~1;
        return level <= MaxDepth && overflowIsolates == 0 && overflowEmbeddings == 0;
    }

    private readonly record struct Embedding(int Level, BidiClass? Override, bool IsIsolate);
}
