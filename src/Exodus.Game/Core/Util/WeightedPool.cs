using System.Globalization;
using Exodus.Engine;

namespace Exodus.Game.Core.Util;

/// <summary>Weighted random choice over keys, kept in insertion order; what both random pools share.</summary>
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
        foreach (var weight in weights.Values)
        {
            total += weight;
        }
        float r = GameRandom.Range(0f, total);
        T? drawn = default;
        bool found = false;
        T? lastWeighted = default;
        bool hasWeighted = false;
        foreach (var (key, weight) in weights)
        {
            r -= weight;
            if (r <= 0f)
            {
                drawn = key;
                found = true;
                break;
            }
            if (weight > 0f)
            {
                lastWeighted = key;
                hasWeighted = true;
            }
        }
        // Rounding in the running subtraction can leave a sliver above zero at the very top of the range;
        // that draw belongs to the last key that carries weight.
        if (!found && hasWeighted)
        {
            drawn = lastWeighted;
            found = true;
        }
        if (found && !returnToPool)
        {
            weights.Remove(drawn!);
        }
        return drawn;
    }

    public void Print()
    {
        foreach (var (key, weight) in weights)
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{key}{printSeparator}{weight}"));
        }
    }
}
