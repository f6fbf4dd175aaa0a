using System.Collections;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.Scene;

/// <summary>
/// A component with callbacks from the frame loop: <see cref="Awake"/> at creation, <see cref="Component.OnEnable"/>
/// when it becomes active, <see cref="Start"/> once before its first frame, <see cref="Update"/> each frame,
/// <see cref="FixedUpdate"/> each physics step, trigger callbacks after each step, <see cref="LateUpdate"/> after
/// all updates. Hiding its object stops its updates and its routines.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool Registered;
    internal BehaviourCallbacks Callbacks;

    /// <summary>A disabled behaviour gets no updates; its routines keep running, as the engine it mimics does.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!Awoken || !GameObject.ActiveInHierarchy) return;
            if (value) CallOnEnable();
            else CallOnDisable();
        }
    }

    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    public GameTime Time => World.Time;

    public GameRandom Random => World.Random;

    public InputState Input => World.Input;

    /// <summary>Starts a timed routine owned by this behaviour; it runs to its first wait at once.</summary>
    public Routine StartCoroutine(IEnumerator routine) => World.Routines.Start(this, routine);

    public void StopCoroutine(Routine? routine) => routine?.Stop();

    public void StopAllCoroutines() => World.Routines.StopAll(this);

    internal void CallAwake() => Awake();

    internal void CallStart() => Start();

    internal void CallUpdate() => Update();

    internal void CallFixedUpdate() => FixedUpdate();

    internal void CallLateUpdate() => LateUpdate();

    protected virtual void Awake()
    {
    }

    protected virtual void Start()
    {
    }

    protected virtual void Update()
    {
    }

    protected virtual void FixedUpdate()
    {
    }

    protected virtual void LateUpdate()
    {
    }
}
