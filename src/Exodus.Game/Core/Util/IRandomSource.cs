namespace Exodus.Game.Core.Util;

/// <summary>Where <see cref="GameRandom"/> draws from: an integer range excludes its top, a float range
/// includes both ends.</summary>
public interface IRandomSource
{
    int Range(int minInclusive, int maxExclusive);

    float Range(float minInclusive, float maxInclusive);
}
