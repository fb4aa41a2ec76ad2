namespace Tarvel.Localization.Bidi;

/// <summary>The bidirectional character types, under their names in UAX #9.</summary>
internal enum BidiClass : byte
{
    // Strong: left to right, right to left, Arabic letter.
    L, R, AL,

    // Weak: European number, its separator and terminator, Arabic number, common separator, mark, boundary neutral.
    EN, ES, ET, AN, CS, NSM, BN,

    // Neutral: paragraph separator, segment separator, white space, other.
    B, S, WS, ON,

    // Explicit: embeddings, overrides and their end; isolates and their end.
    LRE, LRO, RLE, RLO, PDF, LRI, RLI, FSI, PDI,
}
