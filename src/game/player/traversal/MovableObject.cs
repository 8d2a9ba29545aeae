namespace Quillnox.Runtime;

/// <summary>Something too heavy to carry, which the player takes hold of and shoves along the floor.</summary>
public sealed class MovableObject : Component, IStateInteract
{
    public enum MoveDirectionEnum
    {
        LeftRight,
        ForwardBackward,
        AllDirections,
    }

    private readonly List<Collider> found = [];

    /// <summary>Plays the sound of sliding.</summary>
    public AudioSource? AudioSource { get; init; }

    /// <summary>What is moved. Its entity has a mesh, and a box collider about its origin.</summary>
    public required Body Rigidbody { get; init; }

    /// <summary>The object's axis that points away from the player.</summary>
    public Axis ForwardAxis { get; set; } = Axis.X;

    public MoveDirectionEnum MoveDirection { get; set; }

    /// <summary>What stands in the object's way.</summary>
    public LayerMask CollisionMask { get; set; }

    public Vector3 HoldOffset { get; set; }
    public float HoldDistance { get; set; } = 2;

    /// <summary>The object turns with the view.</summary>
    public bool AllowRotation { get; set; } = true;

    /// <summary>Kilograms; slows both walking and turning.</summary>
    public float ObjectWeight { get; set; } = 20;

    public float PlayerRadius { get; set; } = 0.3f;
    public float PlayerHeight { get; set; } = 1.8f;

    /// <summary>The height of the centre of the player's round foot above the bottom of the object.</summary>
    public float PlayerFeetOffset { get; set; }

    public float WalkMultiplier { get; set; } = 1;
    public float LookMultiplier { get; set; } = 1;
    public float SlideVolume { get; set; } = 1;
    public float VolumeFadeSpeed { get; set; } = 1;
    public bool UseMouseLimits { get; set; }
    public MinMax MouseVerticalLimits { get; set; }

    public Transform RootMovable => Rigidbody.Transform;
    public MeshRenderer Renderer => Rigidbody.Entity.Get<MeshRenderer>();

    /// <summary>Where the player stands, but for the height.</summary>
    public Vector3 HoldSpot => RootMovable.ToWorldPoint(HoldOffset - ForwardAxis.Convert() * HoldDistance);

    private BoxCollider Box => field ??= Rigidbody.Entity.Get<BoxCollider>();

    public StateParams? OnStateInteract()
    {
        var foot = HoldSpot with { Y = Renderer.WorldBounds.Min.Y + PlayerFeetOffset };
        var head = foot + Vector3.Up * (PlayerHeight - 0.6f);
        if (World.Physics.CheckCapsule(foot, head, PlayerRadius, CollisionMask, triggers: false))
            return null;
        StopAllRoutines();
        return new(PlayerStateMachine.PUSHING_STATE, new() { { "reference", this } });
    }

    /// <summary>Whether there is room for the object in a pose.</summary>
    public bool Fits(Vector3 position, Quaternion rotation)
    {
        var clearOfFloor = position + Vector3.Up * 0.01f;
        World.Physics.OverlapBox(clearOfFloor, Box.Size / 2, rotation, found, CollisionMask, triggers: false);
        foreach (var collider in found)
            if (!collider.Transform.IsWithin(RootMovable))
                return false;
        return true;
    }

    public void FadeSoundOut()
    {
        if (AudioSource is not null)
            StartRoutine(Fade(AudioSource));
    }

    protected override void WhenCreated()
    {
        Rigidbody.Mass = ObjectWeight;
        if (AudioSource is not { } sound)
            return;
        (sound.PlayOnEnable, sound.SpatialBlend, sound.Loop) = (false, 1, true);
        sound.Stop();
    }

    private IEnumerator Fade(AudioSource sound)
    {
        while (sound.Volume > 0)
        {
            sound.Volume = Mathx.MoveTowards(sound.Volume, 0, SlideVolume * 10 * Clock.Delta);
            yield return null;
        }
        sound.Stop();
    }
}
