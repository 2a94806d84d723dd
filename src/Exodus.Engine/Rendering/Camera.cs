using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>An orthographic camera over the world: its position is the centre of the view and the
/// orthographic size is half the view's height in world units.</summary>
public sealed class Camera : Behaviour
{
    public static Camera? main { get; private set; }

    private float halfHeight = 5f;

    public float orthographicSize
    {
        get => halfHeight;
        set
        {
            halfHeight = value;
            SceneChanges.Bump();
        }
    }

    public Color backgroundColor { get; set; } = new(4, 6, 16);

    /// <summary>Canvas units per world unit.</summary>
    public float PixelsPerUnit => Screen.height / (2f * orthographicSize);

    /// <summary>Maps world positions to canvas units (origin bottom-left).</summary>
    public Matrix WorldToScreenMatrix
    {
        get
        {
            var p = transform.position;
            float s = PixelsPerUnit;
            return Matrix.CreateTranslation(-p.X, -p.Y, 0f) * Matrix.CreateScale(s, s, 1f)
                * Matrix.CreateTranslation(Screen.width / 2f, Screen.height / 2f, 0f);
        }
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => Vector3.Transform(world, WorldToScreenMatrix);

    public Vector3 ScreenToWorldPoint(Vector3 screen) => Vector3.Transform(screen, Matrix.Invert(WorldToScreenMatrix));

    protected override void OnEnable()
    {
        main ??= this;
    }

    protected override void OnDisable()
    {
        if (main == this)
        {
            main = null;
        }
    }
}
