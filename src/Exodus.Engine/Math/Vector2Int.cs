/*
 * An immutable integer pair compared by value, with equality, the operators and the hash all
 * resting on the same two fields, so it can serve as a dictionary or set key.
 */
namespace Exodus.Engine;

/// <summary>A pair of 32-bit integers: a grid cell or any other integer position.</summary>
public readonly struct Vector2Int : IEquatable<Vector2Int>
{
    public Vector2Int(int x, int y)
    {
        this.x = x;
        this.y = y;
    }

    public readonly int x;
    public readonly int y;

    public static Vector2Int zero => new(0, 0);

    public bool Equals(Vector2Int other) => x == other.x && y == other.y;

    public override bool Equals(object? obj) => obj is Vector2Int other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(x, y);

    /// <summary>
    /// The invariant culture keeps the text the same on every machine, including the minus sign:
    /// (-1, 2).
    /// </summary>
    public override string ToString() => "(" + x.ToString(System.Globalization.CultureInfo.InvariantCulture) + ", "
        + y.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")";

    public static bool operator ==(Vector2Int a, Vector2Int b) => a.Equals(b);

    public static bool operator !=(Vector2Int a, Vector2Int b) => !a.Equals(b);

    /// <summary>
    /// Returns a new pair and leaves both operands unchanged.
    /// </summary>
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.x + b.x, a.y + b.y);
}
