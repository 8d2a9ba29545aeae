namespace Quillnox.Runtime;

/// <summary>One use of a force, from the moment that it is made.</summary>
public abstract class ExternalMotionModule(float lifetime)
{
    private readonly float end = World.Current.Clock.Time + lifetime;

    public bool IsFinished => Remaining < 0;

    /// <summary>Seconds.</summary>
    protected float Remaining => end - World.Current.Clock.Time;

    public abstract Vector3 Evaluate();
}
