namespace Exodus.Game.Core.Util;

/// <summary>Weighted random choice over integers, with or without putting the drawn value back. Weights are
/// relative; entries keep their insertion order.</summary>
public sealed class WeightedIntegerRandomPool
{
    private readonly WeightedPool<int> integerWeights = new("整数权重池为空，无法获取随机整数", " : ");

    /// <summary>Adds the value, or changes its weight when it is already in the pool.</summary>
    public void SetIntegerWeight(int value, float weight) => integerWeights.SetWeight(value, weight);

    public int Count() => integerWeights.Count;

    /// <summary>A weighted draw, removed from the pool unless <paramref name="returnToPool"/>; 0 and an error
    /// log line when the pool is empty.</summary>
    public int GetRandomInteger(bool returnToPool) => integerWeights.Draw(returnToPool);

    public void RemoveValue(int value) => integerWeights.Remove(value);

    /// <summary>Logs one line per entry: value, " : ", weight.</summary>
    public void PrintIntegerWeights() => integerWeights.Print();

    public void Clear() => integerWeights.Clear();
}
