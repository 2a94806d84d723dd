using System.Globalization;
using Exodus.Engine;

namespace Exodus.Game.Core.Util;

/// <summary>Weighted random choice over keys, kept in insertion order; what both random pools share.</summary>
internal sealed class WeightedPool<T> where T : notnull
{
    private readonly Dictionary<T, float> weights = new();
    private readonly string emptyMessage;
    private readonly string printSeparator;

    // The entries in the dictionary's order and their total, rebuilt only after a change: most pools are set up
    // once and drawn from thousands of times.
    private T[] drawKeys = Array.Empty<T>();
    private float[] drawWeights = Array.Empty<float>();
    private float drawTotal;
    private bool isDrawTableStale = true;

    public WeightedPool(string emptyMessage, string printSeparator)
    {
        this.emptyMessage = emptyMessage;
        this.printSeparator = printSeparator;
    }

    public int Count => weights.Count;

    public void SetWeight(T key, float weight)
    {
        // Setting the weight a key already has changes nothing, so the draw table stays.
        if (weights.TryGetValue(key, out float current)
            && BitConverter.SingleToInt32Bits(current) == BitConverter.SingleToInt32Bits(weight))
        {
            return;
        }
        weights[key] = weight;
        isDrawTableStale = true;
    }

    public void Remove(T key) => isDrawTableStale |= weights.Remove(key);

    public void Clear()
    {
        weights.Clear();
        isDrawTableStale = true;
    }

    /// <summary>Each key comes up with probability weight / total. An empty pool logs an error and gives the default.</summary>
    public T? Draw(bool returnToPool)
    {
        if (weights.Count == 0)
        {
            Debug.LogError(emptyMessage);
            return default;
        }
        if (isDrawTableStale)
        {
            RebuildDrawTable();
        }
        float r = GameRandom.Range(0f, drawTotal);
        T? drawn = default;
        bool found = false;
        T? lastWeighted = default;
        bool hasWeighted = false;
        for (int i = 0; i < weights.Count; i++)
        {
            float weight = drawWeights[i];
            r -= weight;
            if (r <= 0f)
            {
                drawn = drawKeys[i];
                found = true;
                break;
            }
            if (weight > 0f)
            {
                lastWeighted = drawKeys[i];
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
            Remove(drawn!);
        }
        return drawn;
    }

    // The total is summed in the dictionary's order, as the draw walks it, so every draw lands on the same key.
    private void RebuildDrawTable()
    {
        if (drawKeys.Length < weights.Count)
        {
            drawKeys = new T[weights.Count];
            drawWeights = new float[weights.Count];
        }
        int i = 0;
        float total = 0f;
        foreach (var (key, weight) in weights)
        {
            drawKeys[i] = key;
            drawWeights[i] = weight;
            total += weight;
            i++;
        }
        drawTotal = total;
        isDrawTableStale = false;
    }

    public void Print()
    {
        foreach (var (key, weight) in weights)
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{key}{printSeparator}{weight}"));
        }
    }
}
