using System.Collections;
using System.Reflection;

namespace Velunari.Platform.Core;

/// <summary>
/// The app's code on a scene object. Hooks: <see cref="Awake"/> once when the object first
/// becomes active in the scene, <see cref="Start"/> before its first frame, <see cref="Update"/>
/// every frame while active and enabled, <see cref="OnContactBegin"/> when a 2D contact begins.
/// An exception from any hook is logged by the engine and the frame goes on.
/// </summary>
public abstract class Behaviour : Component
{
    public bool Enabled { get; set; } = true;
    internal bool Awoken;
    internal bool Started;

    /// <summary>Active and enabled, in a live scene.</summary>
    public bool IsActiveAndEnabled => Enabled && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void OnContactBegin(BoxCollider2D other) { }
    protected virtual void OnDestroy() { }

    internal void CallAwake() => Awake();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallContactBegin(BoxCollider2D other) => OnContactBegin(other);
    internal void CallDestroy() => OnDestroy();

    protected internal override void OnCloned(CloneMap map)
    {
        Awoken = false;
        Started = false;
    }

    // ---- timing ----

    public GameTime Time => Engine.Time;

    /// <summary>Runs the named operation of this behaviour (no arguments) after a delay in seconds.</summary>
    public void Invoke(string methodName, float delaySeconds)
    {
        var method = GetType().GetMethod(methodName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes)
                     ?? throw new MissingMethodException(GetType().Name, methodName);
        Engine.Scheduler.Schedule(this, methodName, delaySeconds, () => method.Invoke(this, null));
    }

    public void Invoke(Action action, float delaySeconds, string? name = null) =>
        Engine.Scheduler.Schedule(this, name ?? action.Method.Name, delaySeconds, action);

    public bool IsInvoking(string methodName) => Engine.Scheduler.IsScheduled(this, methodName);
    public void CancelInvoke(string? methodName = null) => Engine.Scheduler.Cancel(this, methodName);

    /// <summary>
    /// Runs a task that yields: null (resume next frame), <see cref="WaitForEndOfFrame"/>,
    /// <see cref="WaitForSeconds"/>, <see cref="WaitUntil"/> or a <see cref="SceneLoad"/>.
    /// </summary>
    public TaskHandle StartTask(IEnumerator routine) => Engine.Tasks.Start(this, routine);
    public void StopAllTasks() => Engine.Tasks.StopAll(this);

    // ---- shorthands for the scene ----

    public GameObject? Find(string name) => Engine.Find(name);
    public void Destroy(GameObject obj) => Engine.Destroy(obj);
}
