namespace Quillnox.Runtime;

/// <summary>The tracer of a shot that has already done its harm.</summary>
public sealed class Bullet : Component
{
    private Vector3 velocity;
    private Vector3 lastPosition;

    /// <summary>What ends its flight.</summary>
    public LayerMask CheckMask { get; set; }

    public bool DestroyAfterTime { get; set; } = true;
    public float TimeAlive { get; set; } = 2;

    /// <param name="direction">In its own axes.</param>
    /// <param name="force">Metres a second.</param>
    public void SetDirection(Vector3 direction, float force) => velocity = direction * force;

    protected override void WhenCreated()
    {
        lastPosition = Transform.Position;
        if (DestroyAfterTime)
            Entity.Destroy(TimeAlive);
    }

    protected override void EachFrame()
    {
        if (velocity == Vector3.Zero)
            return;
        Transform.Position += Transform.ToWorldDirection(velocity * Clock.Delta);
        if (World.Physics.Linecast(lastPosition, Transform.Position, out _, CheckMask, triggers: false))
            Entity.Destroy();
        lastPosition = Transform.Position;
    }
}
