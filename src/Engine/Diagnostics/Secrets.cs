namespace ScrapPress.Engine;

/// <summary>Keeps tokens and keys out of the log and the journal.</summary>
public static class Secrets
{
    /// <summary>Stars, followed by the last four characters when that gives little away.</summary>
    public static string Mask(string? secret) => secret switch
    {
        null or "" => "",
        { Length: < 16 } => "****",
        _ => "****" + secret[^4..],
    };
}
