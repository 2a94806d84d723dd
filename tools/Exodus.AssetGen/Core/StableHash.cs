using System.Text;

namespace Exodus.AssetGen.Core;

/// <summary>FNV-1a over UTF-8: unlike string.GetHashCode it is the same in every process.</summary>
public static class StableHash
{
    public static ulong Of(string text)
    {
        ulong hash = 14695981039346656037UL;
        foreach (byte b in Encoding.UTF8.GetBytes(text))
        {
            hash ^= b;
            hash *= 1099511628211UL;
        }
        return hash;
    }
}
