namespace Exodus.Game.Core.Util;

public static class Sort
{
    /// <summary>On an ascending list: the index of an element equal to the value, else the index where the value
    /// would be inserted to keep the order.</summary>
    public static int BinarySearch(List<float> list, float value)
    {
        int lo = 0;
        int hi = list.Count - 1;
        while (hi >= lo)
        {
            int mid = lo + (hi - lo) / 2;
            if (value > list[mid])
            {
                lo = mid + 1;
            }
            else if (value < list[mid])
            {
                hi = mid - 1;
            }
            else
            {
                return mid;
            }
        }
        return lo;
    }
}
