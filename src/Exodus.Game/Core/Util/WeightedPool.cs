using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Exodus.Engine;

namespace Exodus.Game.Core.Util;

/// <summary>Weighted random choice over keys in the dictionary's order (insertion order, except that an entry added
/// after a removal takes the freed place); what both random pools share.</summary>
internal sealed class WeightedPool<T> where T : notnull
{
    private readonly Dictionary<T, float> weights = new();
    private readonly string emptyMessage;
    private readonly string printSeparator;

    public WeightedPool(string emptyMessage, string printSeparator)
    {
        this.emptyMessage = emptyMessage;
        this.printSeparator = printSeparator;
    }

    public int Count => weights.Count;

    public void SetWeight(T key, float weight) => weights[key] = weight;

    public void Remove(T key) => weights.Remove(key);

    public void Clear() => weights.Clear();

    /// <summary>Each key comes up with probability weight / total. An empty pool logs an error and gives the default.</summary>
    public T? Draw(bool returnToPool)
    {
        if (weights.Count == 0)
        {
            Debug.LogError(emptyMessage);
            return default;
        }
        float total = 0f;
        foreach (float weight in weights.Values)
        {
            total += weight;
        }
        if (!TryKeyAt(GameRandom.Range(0f, total), out T? key))
        {
            return default;
        }
        if (!returnToPool)
        {
            weights.Remove(key);
        }
        return key;
    }

    // Walks the entries in the order the total was summed, so every draw lands on the same key.
    private bool TryKeyAt(float r, [MaybeNullWhen(false)] out T key)
    {
        bool isAnyWeighted = false;
        key = default;
        foreach (var (entry, weight) in weights)
        {
            r -= weight;
            if (r <= 0f)
            {
                key = entry;
                return true;
            }
            if (weight > 0f)
            {
                key = entry;
                isAnyWeighted = true;
            }
        }
        // Rounding in the running subtraction can leave a sliver above zero at the very top of the range;
        // that draw belongs to the last key that carries weight.
        return isAnyWeighted;
    }

    public void Print()
    {
        foreach (var (key, weight) in weights)
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{key}{printSeparator}{weight}"));
        }
    }
}
