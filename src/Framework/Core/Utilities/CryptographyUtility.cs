using System.Text;

namespace Tarvel.Utility;

/// <summary>Digests that identify content. They are no protection against tampering.</summary>
public static class CryptographyUtility
{
    /// <summary>The digest of the text's UTF-8 bytes, as 32 lower-case hexadecimal digits.</summary>
    public static string MD5(string input) => MD5(Encoding.UTF8.GetBytes(input));

    public static string MD5(byte[] data) => Convert.ToHexStringLower(System.Security.Cryptography.MD5.HashData(data));
}
