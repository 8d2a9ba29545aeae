namespace Quillnox.Runtime;

/// <summary>A feature that the hub hosts, so that it needs no entity. Its routines live and end with the hub.</summary>
public abstract class ManagerModule
{
    public GameManager GameManager { get; internal set; } = null!;
    public Inventory Inventory => GameManager.Inventory;
    public PlayerPresenceManager PlayerPresence => GameManager.PlayerPresence;

    public abstract string Name { get; }

    public virtual void OnAwake() { }

    public virtual void OnStart() { }

    public virtual void OnUpdate() { }

    public Routine RunCoroutine(IEnumerator routine) => GameManager.StartRoutine(routine);

    public void StopCoroutine(Routine? handle) => handle?.Stop();
}
