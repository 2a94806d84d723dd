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
    private int lastWeighted;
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
        int drawn = DrawIndex(GameRandom.Range(0f, drawTotal));
        if (drawn < 0)
        {
            return default;
        }
        T key = drawKeys[drawn];
        if (!returnToPool)
        {
            weights.Remove(key);
            RemoveFromDrawTable(drawn);
        }
        return key;
    }

    private int DrawIndex(float r)
    {
        ReadOnlySpan<float> tableWeights = drawWeights.AsSpan(0, weights.Count);
        for (int i = 0; i < tableWeights.Length; i++)
        {
            r -= tableWeights[i];
            if (r <= 0f)
            {
                return i;
            }
        }
        // Rounding in the running subtraction can leave a sliver above zero at the very top of the range;
        // that draw belongs to the last key that carries weight.
        return lastWeighted;
    }

    // The dictionary keeps the order of the entries left after a removal, so the table can follow it in place.
    private void RemoveFromDrawTable(int index)
    {
        int count = weights.Count;
        Array.Copy(drawKeys, index + 1, drawKeys, index, count - index);
        Array.Copy(drawWeights, index + 1, drawWeights, index, count - index);
        drawKeys[count] = default!;
        SumDrawTable();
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
        foreach (var (key, weight) in weights)
        {
            drawKeys[i] = key;
            drawWeights[i] = weight;
            i++;
        }
        SumDrawTable();
        isDrawTableStale = false;
    }

    private void SumDrawTable()
    {
        float total = 0f;
        int last = -1;
        ReadOnlySpan<float> tableWeights = drawWeights.AsSpan(0, weights.Count);
        for (int i = 0; i < tableWeights.Length; i++)
        {
            total += tableWeights[i];
            if (tableWeights[i] > 0f)
            {
                last = i;
            }
        }
        drawTotal = total;
        lastWeighted = last;
    }

    public void Print()
    {
        foreach (var (key, weight) in weights)
        {
            Debug.Log(string.Create(CultureInfo.InvariantCulture, $"{key}{printSeparator}{weight}"));
        }
    }
}
