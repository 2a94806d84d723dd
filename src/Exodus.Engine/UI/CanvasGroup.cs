namespace Exodus.Engine;

/// <summary>Fades a whole subtree, and can make it ignore the pointer or its widgets non-interactive.</summary>
public sealed class CanvasGroup : Behaviour, IGroupAlpha
{
    private float alphaValue = 1f;

    public float alpha { get => alphaValue; set => alphaValue = Mathf.Clamp01(value); }

    public bool interactable { get; set; } = true;

    private bool blocks = true;

    public bool blocksRaycasts
    {
        get => blocks;
        set
        {
            blocks = value;
            SceneChanges.Bump();
        }
    }

    public float GroupAlpha => alphaValue;

    public bool BlocksRaycasts => blocksRaycasts;

    /// <summary>False when an enabled group at or above the object turns interaction off.</summary>
    internal static bool AllowsInteraction(Transform t)
    {
        for (var p = t; p != null; p = p.parent)
        {
            // Buttons ask this every frame, so the components are walked without building arrays.
            foreach (var component in p.gameObject.ComponentList)
            {
                if (component is CanvasGroup { enabled: true, interactable: false } && !component.IsDestroyed)
                {
                    return false;
                }
            }
        }
        return true;
    }
}
