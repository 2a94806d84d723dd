namespace Exodus.Game.Core.Util;

/// <summary>Weighted random choice over keys of any type, with or without putting the drawn key back. Weights are
/// relative; entries keep their insertion order.</summary>
public sealed class GenericityRandomPool<T> where T : notnull
{
    private readonly WeightedPool<T> genericityWeights = new("目标类型权重池为空，无法获取随机值", " ");

    /// <summary>Adds the key, or changes its weight when it is already in the pool.</summary>
    public void SetGenericityWeight(T value, float weight) => genericityWeights.SetWeight(value, weight);

    public int Count() => genericityWeights.Count;

    /// <summary>A weighted draw, removed from the pool unless <paramref name="returnToPool"/>; the type's default
    /// (null for text) and an error log line when the pool is empty.</summary>
    public T? GetRandomGenericity(bool returnToPool) => genericityWeights.Draw(returnToPool);

    public void RemoveValue(T value) => genericityWeights.Remove(value);

    /// <summary>Logs one line per entry: key, a blank, weight.</summary>
    public void PrintGenericityWeights() => genericityWeights.Print();

    public void Clear() => genericityWeights.Clear();
}
