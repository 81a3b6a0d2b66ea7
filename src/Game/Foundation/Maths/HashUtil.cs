using System.Security.Cryptography;
using System.Text;

namespace Spider.Game.Foundation;

public static class HashUtil
{
    /// <summary>The SHA-1 digest of the input's UTF-8 bytes, as 40 lower-case hexadecimal digits.</summary>
    public static string SHA1Hash(string input) =>
        Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(input)));
}
