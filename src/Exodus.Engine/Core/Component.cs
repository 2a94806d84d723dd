/*
 * Ties a component to its game object and forwards name, tag, transform and the lookups to it.
 * Attach must come first, because gameObject throws while there is no owner. On destruction the
 * OnRemoved hook runs before the component leaves the owner's list.
 */
namespace Exodus.Engine;

/// <summary>A piece of behaviour or data attached to a game object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    public GameObject gameObject => owner ?? throw new InvalidOperationException("Component is not attached.");

    public Transform transform => gameObject.transform;

    /// <summary>
    /// Null when the object was built with a plain Transform.
    /// </summary>
    public RectTransform? rectTransform => gameObject.transform as RectTransform;

    public override string name { get => gameObject.name; set => gameObject.name = value; }

    public string tag { get => gameObject.tag; set => gameObject.tag = value; }

    public bool CompareTag(string value) => gameObject.tag == value;

    internal virtual void Attach(GameObject go) => owner = go;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public bool TryGetComponent<T>(out T component) where T : class => gameObject.TryGetComponent(out component);

    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    internal override void DestroyNow()
    {
        OnRemoved();
        // The owner field is kept, so gameObject still answers after removal. The null check
        // covers a component that was never attached.
        owner?.RemoveComponent(this);
    }

    /// <summary>Called once when the component leaves its object (destroyed alone or with the object).</summary>
    internal virtual void OnRemoved()
    {
    }
}
