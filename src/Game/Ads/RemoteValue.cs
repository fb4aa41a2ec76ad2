namespace Utils;

/// <summary>Typed remote values, which answer with the caller's default until they have been fetched.</summary>
public static class RemoteValue
{
    public static int GetParameter(string keyName, int defaultValue) => defaultValue;

    public static bool GetParameter(string keyName, bool defaultValue) => defaultValue;
}
