namespace Tarvel.Localization.Bidi;

/// <summary>Replaces Arabic letters, in logical order, with the presentation forms that join them up.</summary>
internal static class ArabicJoining
{
    private const int Lam = 0x0644;

    public static void Apply(List<int> line)
    {
        bool previousReachesForward = false;
        for (int i = 0; i < line.Count; i++)
        {
            char type = UnicodeTables.JoiningTypeOf(line[i]);
            if (type == 'T')
            {
                continue;
            }

            int next = NextLetter(line, i);
            bool joinsPrevious = previousReachesForward && ReachesBack(type);
            if (line[i] == Lam && next < line.Count && LamLigatureWith(line[next]) is { } ligature)
            {
                // The final form follows the isolated one. Like its alef, the ligature never joins forward.
                line[i] = ligature + (joinsPrevious ? 1 : 0);
                line.RemoveAt(next);
                previousReachesForward = false;
                continue;
            }

            previousReachesForward = ReachesForward(type);
            bool nextReachesBack = next < line.Count && ReachesBack(UnicodeTables.JoiningTypeOf(line[next]));
            line[i] = UnicodeTables.FormOf(line[i], joinsPrevious, previousReachesForward && nextReachesBack);
        }
    }

    private static int NextLetter(List<int> line, int position)
    {
        do
        {
            position++;
        }
        while (position < line.Count && UnicodeTables.JoiningTypeOf(line[position]) == 'T');

        return position;
    }

    private static bool ReachesBack(char joiningType) => joiningType is 'D' or 'R' or 'C';

    private static bool ReachesForward(char joiningType) => joiningType is 'D' or 'L' or 'C';

    /// <summary>The isolated ligature of lam and one of the four alefs.</summary>
    private static int? LamLigatureWith(int letter) => letter switch
    {
        0x0622 => 0xFEF5,
        0x0623 => 0xFEF7,
        0x0625 => 0xFEF9,
        0x0627 => 0xFEFB,
        _ => null,
    };
}
