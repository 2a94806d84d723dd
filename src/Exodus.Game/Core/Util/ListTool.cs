namespace Exodus.Game.Core.Util;

public static class ListTool
{
    /// <summary>A new list with a random share of the elements (the count rounded up); the original is untouched.
    /// A share outside 0 to 1 is held to that range.</summary>
    public static List<T> GetRandomPercentageList<T>(List<T>? originalList, float percentage)
    {
        if (originalList == null || originalList.Count == 0)
        {
            return new List<T>();
        }
        var shuffled = new List<T>(originalList);
        int count = shuffled.Count;
        for (int i = 0; i < count; i++)
        {
            int j = GameRandom.Range(i, count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }
        // In single precision, as the share is given: 5 x 0.8f must stay 4, not round up to 5.
        int n = (int)MathF.Ceiling(count * percentage);
        return shuffled.GetRange(0, Math.Clamp(n, 0, count));
    }
}
