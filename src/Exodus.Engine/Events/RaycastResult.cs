using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>One graphic under the pointer.</summary>
public struct RaycastResult
{
    public GameObject? gameObject { get; set; }

    public Graphic? graphic { get; set; }

    public Vector2 screenPosition { get; set; }

    /// <summary>Position in the list, 0 for the topmost.</summary>
    public int index { get; set; }

    /// <summary>Sort order of the root canvas the graphic is drawn on.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The camera that maps the graphic's canvas to the screen; null for screen canvases.</summary>
    public Camera? eventCamera { get; set; }

    public readonly bool isValid => gameObject != null;
}
