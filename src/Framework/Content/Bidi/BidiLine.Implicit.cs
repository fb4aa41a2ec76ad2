/*
 * Raises explicit levels to final ones by finding a direction for the characters of one isolating
 * run sequence at a time. CollectSequence gathers the positions and FindSequenceBorders sets the
 * sequence's direction and the types assumed on either side. The steps after them rewrite types in
 * place, each building on the one before, so their order is fixed. ResolveImplicitLevels finally
 * turns the types into level increases.
 */
using static Tarvel.Localization.Bidi.BidiClass;

namespace Tarvel.Localization.Bidi;

// Numbers, marks and neutrals take their direction from their neighbours in an isolating run sequence.
internal sealed partial class BidiLine
{
    /// <summary>The positions of the sequence being resolved; "index" below counts within it.</summary>
    private readonly List<int> sequence = [];

    private bool[] sequenced = [];
    private BidiClass sequenceDirection;
    private BidiClass beforeSequence;
    private BidiClass afterSequence;

    // X10
    private void ResolveSequences()
    {
        Array.Clear(sequenced, 0, length);
        for (int start = NextKept(0); start < length; start = NextKept(start + 1))
        {
            // Text behind an isolate was already collected together with the run before the
            // isolate.
            if (sequenced[start])
            {
                continue;
            }

            CollectSequence(start);
            FindSequenceBorders();
            ResolveMarksAndArabicNumbers();
            ResolveSeparators();
            ResolveTerminators();
            ResolveRemainingWeakTypes();
            ResolveBrackets();
            ResolveNeutrals();
            ResolveImplicitLevels();
        }
    }

    // BD13: a run of one level, continued behind each isolate that interrupts it.
    private void CollectSequence(int start)
    {
        sequence.Clear();
        int position = start;
        while (position < length && explicitLevels[position] == explicitLevels[start])
        {
            sequence.Add(position);
            sequenced[position] = true;

            int next = NextKept(position + 1);
            bool endsRun = next < length && explicitLevels[next] != explicitLevels[position];
            // Contents at another level are jumped over: at level 0, a RLI b PDI c with b at level
            // 1 gives a, RLI, PDI, c, and b gets a sequence of its own. Without a PDI the jump
            // leads to the line's end and ends the sequence.
            position = endsRun && StartsIsolate(originalTypes[position]) ? isolateEnds[position] : next;
        }
    }

    private void FindSequenceBorders()
    {
        int level = explicitLevels[sequence[0]];
        int previous = PreviousKept(sequence[0] - 1);
        // An isolate start comes last when its PDI is missing. The base level then counts as what
        // follows, and not the level of the isolate's contents.
        int next = StartsIsolate(originalTypes[sequence[^1]]) ? length : NextKept(sequence[^1] + 1);

        sequenceDirection = DirectionOf(level);
        // The higher of the two adjoining levels sets the border: a sequence at level 1 behind
        // text at level 2 has L before it.
        beforeSequence = DirectionOf(Math.Max(level, previous >= 0 ? explicitLevels[previous] : BaseLevel));
        afterSequence = DirectionOf(Math.Max(level, next < length ? explicitLevels[next] : BaseLevel));
    }

    // W1 to W3
    private void ResolveMarksAndArabicNumbers()
    {
        var previous = beforeSequence;
        var lastStrong = beforeSequence;
        foreach (int position in sequence)
        {
            var type = types[position];
            if (type == NSM)
            {
                type = IsIsolateControl(previous) ? ON : previous;
            }

            // Remembered before AL is stored as R, so that marks and numbers after an Arabic
            // letter still see AL.
            previous = type;
            lastStrong = type is L or R or AL ? type : lastStrong;
            types[position] = type switch
            {
                EN when lastStrong == AL => AN,
                AL => R,
                _ => type,
            };
        }
    }

    // W4
    private void ResolveSeparators()
    {
        for (int index = 1; index < sequence.Count - 1; index++)
        {
            // Only a single separator between numbers of one kind joins them: 1,2 becomes three
            // EN, while in 1,,2 both commas stay CS.
            if ((TypeAt(index - 1), TypeAt(index), TypeAt(index + 1)) is (EN, ES or CS, EN) or (AN, CS, AN))
            {
                types[sequence[index]] = TypeAt(index - 1);
            }
        }
    }

    // W5
    private void ResolveTerminators()
    {
        for (int start = 0; start < sequence.Count; start++)
        {
            int end = start;
            while (TypeAt(end) == ET)
            {
                end++;
            }

            // One number is enough for a whole row of terminators on either side: in $10% both
            // signs become EN.
            if (TypeAt(start - 1) == EN || TypeAt(end) == EN)
            {
                SetTypes(start, end, EN);
            }

            // The type at end is no terminator, so the loop may step over it; it is the left
            // neighbour of the next row.
            start = end;
        }
    }

    // W6, W7
    private void ResolveRemainingWeakTypes()
    {
        var lastStrong = beforeSequence;
        foreach (int position in sequence)
        {
            var type = types[position];
            lastStrong = type is L or R ? type : lastStrong;
            types[position] = type switch
            {
                ES or ET or CS => ON,
                EN when lastStrong == L => L,
                _ => type,
            };
        }
    }

    // N1, N2
    private void ResolveNeutrals()
    {
        for (int start = 0; start < sequence.Count; start++)
        {
            int end = start;
            while (DirectionAt(end) == ON)
            {
                end++;
            }

            var before = DirectionAt(start - 1);
            // Neutrals between equal directions take that direction, others the sequence's own. A
            // space between a Hebrew letter and an Arabic number becomes R even in a left-to-right
            // sequence, as numbers count as R here.
            SetTypes(start, end, before == DirectionAt(end) ? before : sequenceDirection);
            start = end;
        }
    }

    // I1, I2
    private void ResolveImplicitLevels()
    {
        foreach (int position in sequence)
        {
            // Only L, R, EN and AN are left by now. From level 0, R goes to 1 and numbers to 2;
            // from level 1, L and numbers go to 2 and R stays.
            levels[position] += (sequenceDirection, types[position]) switch
            {
                (L, EN or AN) => 2,
                (L, R) or (R, L or EN or AN) => 1,
                _ => 0,
            };
        }
    }

    /// <summary>
    /// Index -1 and sequence.Count are allowed and give L or R, which is what ends the scans for ET
    /// and ON at the borders.
    /// </summary>
    private BidiClass TypeAt(int index) =>
        index < 0 ? beforeSequence : index < sequence.Count ? types[sequence[index]] : afterSequence;

    /// <summary>L, R (as which numbers count), or ON for a neutral.</summary>
    private BidiClass DirectionAt(int index) => TypeAt(index) switch
    {
        L => L,
        R or EN or AN => R,
        _ => ON,
    };

    private void SetTypes(int start, int end, BidiClass type)
    {
        for (int index = start; index < end; index++)
        {
            types[sequence[index]] = type;
        }
    }

    private int NextKept(int position)
    {
        while (position < length && IsRemoved(position))
        {
            position++;
        }

        return position;
    }

    private int PreviousKept(int position)
    {
        while (position >= 0 && IsRemoved(position))
        {
            position--;
        }

        return position;
    }
}
