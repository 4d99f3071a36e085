namespace Corvane.Platform.Scenes;

/// <summary>One behaviour of a scene object. The engine calls the overrides; an exception ends only that one call.</summary>
public abstract partial class Component : Destructible
{
    private bool created;
    private bool creating;

    /// <summary>The object that carries this component.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public string Tag => Object.Tag;

    /// <summary>The component's own switch. It runs only while its object is active as well.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null) FollowActivation();
        }
    } = true;

    /// <summary>Whether it is enabled on an active object.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Lower goes first in every callback; equals go in the order in which they entered the scene. Must not change.</summary>
    public virtual int Order => 0;

    internal bool HasStarted { get; private set; }
    internal long Rank { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public override string ToString() => $"{GetType().Name} on {Object?.Path ?? "no object"}";

    /// <summary>Once, when the object is first active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, and after the creation of everything that was loaded with it.</summary>
    protected virtual void Start() { }

    /// <summary>Before each step of the physics; never while the clock is stopped.</summary>
    protected virtual void PhysicsStep() { }

    protected virtual void Update() { }

    /// <summary>After updates, delayed calls and routines: where animators and tweens write their poses.</summary>
    protected virtual void Animate() { }

    protected virtual void LateUpdate() { }

    /// <summary>The immediate-mode drawing pass. It runs headless too.</summary>
    protected virtual void OnDraw() { }

    /// <summary>The program went to the background, or came back.</summary>
    protected virtual void OnBackground(bool inBackground) { }

    protected virtual void OnDisable() { }

    /// <summary>On destruction, unloading and quitting, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Sends whichever of the creation, enable and disable notices the component is owed.</summary>
    internal void FollowActivation()
    {
        if (creating || IsDestroyed) return;
        if (!created && Object.IsActive) Create();
        SetRunning(created && Enabled && Object.IsActive);
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsRunning) return;
        HasStarted = true;
        Notify(Callback.Start);
    }

    internal void StopRunning() => SetRunning(false);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        StopRunning();
        Retire();
        Object.Detach(this);
    }

    internal void Retire()
    {
        if (created && !IsDestroyed) Notify(Callback.OnDestroy);
        StopRunning();
        IsDestroyed = true;
    }

    internal void Notify(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnCreate: OnCreate(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.Start: Start(); break;
                case Callback.PhysicsStep: PhysicsStep(); break;
                case Callback.Update: Update(); break;
                case Callback.Animate: Animate(); break;
                case Callback.LateUpdate: LateUpdate(); break;
                case Callback.OnDraw: OnDraw(); break;
                case Callback.OnBackground: OnBackground(Engine.Current.IsInBackground); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception error)
        {
            Log.Error($"{callback} of {this}", error);
        }
    }

    private void Create()
    {
        created = creating = true;
        Notify(Callback.OnCreate);
        creating = false;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) Engine.Current.Components.Add(this);
        else Engine.Current.Components.Remove(this);
        Notify(running ? Callback.OnEnable : Callback.OnDisable);
    }
}
