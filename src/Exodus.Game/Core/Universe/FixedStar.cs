namespace Exodus.Game.Core.Universe;

/// <summary>One star of a galaxy.</summary>
public sealed class FixedStar
{
    /// <summary>Solar masses.</summary>
    public float mass;
}
