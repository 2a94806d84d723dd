namespace Exodus.Engine;

/// <summary>A scene manager with one live instance: it registers itself in Awake, and a second copy destroys itself.</summary>
public abstract class Singleton<T> : MonoBehaviour where T : Singleton<T>
{
    public static T? instance { get; private set; }

    protected override void Awake()
    {
        if (instance != null && instance != this && !instance.IsDestroyed)
        {
            Destroy(gameObject);
            return;
        }
        instance = (T)this;
        OnSingletonAwake();
    }

    /// <summary>Awake of the one live instance.</summary>
    protected virtual void OnSingletonAwake()
    {
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }
}
