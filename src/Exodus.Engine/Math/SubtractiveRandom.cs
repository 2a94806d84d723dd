namespace Exodus.Engine;

/// <summary>The seeded sequence of System.Random (Knuth's subtractive generator), drawn without its virtual calls
/// so the game's thousands of draws per generated map stay cheap. Same seed, same numbers.</summary>
internal sealed class SubtractiveRandom
{
    private const int GoldenSeed = 161_803_398;
    private const int StateSize = 56;

    private readonly int[] state = new int[StateSize];
    private int next;
    private int nextPrime = 21;

    public SubtractiveRandom(int seed)
    {
        int mj = GoldenSeed - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        state[55] = mj;
        int mk = 1;
        int ii = 0;
        for (int i = 1; i < 55; i++)
        {
            ii += 21;
            if (ii >= 55)
            {
                ii -= 55;
            }
            state[ii] = mk;
            mk = mj - mk;
            if (mk < 0)
            {
                mk += int.MaxValue;
            }
            mj = state[ii];
        }
        for (int k = 1; k < 5; k++)
        {
            for (int i = 1; i < StateSize; i++)
            {
                int n = i + 30;
                if (n >= 55)
                {
                    n -= 55;
                }
                state[i] -= state[1 + n];
                if (state[i] < 0)
                {
                    state[i] += int.MaxValue;
                }
            }
        }
    }

    /// <summary>As System.Random.Next(maxValue) for maxValue &gt;= 0.</summary>
    public int Next(int maxExclusive) => (int)(Sample() * maxExclusive);

    /// <summary>As System.Random.Next(minValue, maxValue) for minValue &lt;= maxValue.</summary>
    public int Next(int minInclusive, int maxExclusive)
    {
        long range = (long)maxExclusive - minInclusive;
        return range <= int.MaxValue
            ? (int)(Sample() * range) + minInclusive
            : (int)((long)(LargeRangeSample() * range) + minInclusive);
    }

    private double Sample() => NextState() * (1.0 / int.MaxValue);

    // A range wider than int.MaxValue takes a second draw for the sign, as System.Random does.
    private double LargeRangeSample()
    {
        int result = NextState();
        if (NextState() % 2 == 0)
        {
            result = -result;
        }
        double d = result;
        d += int.MaxValue - 1;
        d /= 2 * (uint)int.MaxValue - 1;
        return d;
    }

    private int NextState()
    {
        int i = next + 1;
        if (i >= StateSize)
        {
            i = 1;
        }
        int j = nextPrime + 1;
        if (j >= StateSize)
        {
            j = 1;
        }
        int value = state[i] - state[j];
        if (value == int.MaxValue)
        {
            value--;
        }
        if (value < 0)
        {
            value += int.MaxValue;
        }
        state[i] = value;
        next = i;
        nextPrime = j;
        return value;
    }
}
