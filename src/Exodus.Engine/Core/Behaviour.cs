/*
 * Turns changes of an object's activity and of the enabled flag into life-cycle callbacks, keeping
 * OnEnable and OnDisable paired. GameObject drives it through ActivateInHierarchy and
 * DeactivateInHierarchy, the enabled setter reaches the same CallEnable and CallDisable, and
 * EngineLoop runs Start and the per-frame hooks. The first activation registers the behaviour with
 * the loop and runs Awake; OnRemoved closes the cycle and unregisters it. Exceptions from the
 * callbacks are logged and do not reach the caller.
 */
namespace Exodus.Engine;

/// <summary>A component that can be enabled and receives the life-cycle calls in the engine's order:
/// Awake, OnEnable, Start (before its first Update), Update, LateUpdate, OnDisable, OnDestroy.</summary>
public abstract class Behaviour : Component
{
    private bool isEnabled = true;
    internal bool awoken;
    internal bool started;
    /// <summary>
    /// True between OnEnable and the matching OnDisable. It can differ from isEnabled, which stays
    /// true while the object is inactive.
    /// </summary>
    internal bool enabledCalled;

    public bool enabled
    {
        get => isEnabled;
        set
        {
            if (isEnabled == value)
            {
                return;
            }
            isEnabled = value;
            SceneChanges.BumpStructure();
            // Here just the flag changes; a later ActivateInHierarchy reads it and calls OnEnable
            // then.
            if (!awoken || destroyRequested || !gameObject.activeInHierarchy)
            {
                return;
            }
            if (value)
            {
                CallEnable();
            }
            else
            {
                CallDisable();
            }
        }
    }

    public bool isActiveAndEnabled => isEnabled && !destroyRequested && gameObject.activeInHierarchy;

    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    internal void ActivateInHierarchy()
    {
        if (!awoken)
        {
            awoken = true;
            EngineLoop.RegisterBehaviour(this);
            EngineLoop.Guard(this, Awake);
            // Awake may have destroyed or deactivated its own object, and then OnEnable must not
            // follow.
            if (destroyRequested || !gameObject.activeInHierarchy)
            {
                return;
            }
        }
        if (isEnabled)
        {
            CallEnable();
        }
    }

    internal void DeactivateInHierarchy()
    {
        if (awoken && isEnabled)
        {
            CallDisable();
        }
        OnHierarchyDeactivated();
    }

    /// <summary>Hook for subclasses that drop work when their object is deactivated (routines).</summary>
    internal virtual void OnHierarchyDeactivated()
    {
    }

    private void CallEnable()
    {
        // If Awake sets enabled to false and back to true, OnEnable has already run when
        // ActivateInHierarchy gets here; the flag stops a second call.
        if (enabledCalled)
        {
            return;
        }
        enabledCalled = true;
        EngineLoop.Guard(this, OnEnable);
    }

    private void CallDisable()
    {
        if (!enabledCalled)
        {
            return;
        }
        enabledCalled = false;
        EngineLoop.Guard(this, OnDisable);
    }

    internal void RunStart()
    {
        // Set before Start runs, so a Start that throws is not repeated and Update still follows.
        started = true;
        EngineLoop.Guard(this, Start);
    }

    // The per-frame hooks catch inline: a delegate per call would make every frame allocate.
    internal void RunUpdate()
    {
        try
        {
            Update();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, this);
        }
    }

    internal void RunLateUpdate()
    {
        try
        {
            LateUpdate();
        }
        catch (Exception ex)
        {
            Debug.LogException(ex, this);
        }
    }

    internal override void OnRemoved()
    {
        if (enabledCalled)
        {
            CallDisable();
        }
        OnHierarchyDeactivated();
        if (awoken)
        {
            EngineLoop.Guard(this, OnDestroy);
        }
        EngineLoop.UnregisterBehaviour(this);
    }
}
