namespace Quillnox.Runtime;

/// <summary>A damped spring that pulls a vector toward a target.</summary>
public sealed class Spring3D(SpringSettings? settings = null)
{
    private const float SubStep = 0.01f;
    private const float ShortestFrame = 0.001f;

    private readonly SpringSettings springSettings = settings ?? SpringSettings.Default;
    private Vector3 currentValue;
    private Vector3 currentVelocity;
    private Vector3 currentAcceleration;
    private Vector3 targetValue;

    /// <summary>An idle spring reads zero until it is given a target.</summary>
    public bool IsIdle { get; private set; } = true;

    /// <summary>How many steps integrate a span of the spring's own time.</summary>
    public static int SubSteps(float seconds) =>
        seconds <= ShortestFrame ? 0 : Math.Max(1, (int)MathF.Round(seconds / SubStep));

    public void SetTarget(Vector3 target) => (targetValue, IsIdle) = (target, false);

    public void Reset()
    {
        currentValue = currentVelocity = currentAcceleration = targetValue = Vector3.Zero;
        IsIdle = true;
    }

    public Vector3 Evaluate(float deltaTime)
    {
        if (IsIdle)
            return Vector3.Zero;
        float seconds = springSettings.Speed * deltaTime;
        int steps = SubSteps(seconds);
        for (int i = 1; i <= steps; i++)
            Integrate(i < steps ? SubStep : seconds - SubStep * (steps - 1));
        IsIdle = currentAcceleration.LengthSquared() < 8 * float.Epsilon;
        return currentValue;
    }

    /// <summary>One step of velocity Verlet.</summary>
    private void Integrate(float seconds)
    {
        var (damping, stiffness, mass, _) = springSettings;
        currentValue += currentVelocity * seconds + currentAcceleration * (seconds * seconds / 2);
        var acceleration = (-damping * currentVelocity - stiffness * (currentValue - targetValue)) / mass;
        currentVelocity += (currentAcceleration + acceleration) * (seconds / 2);
        currentAcceleration = acceleration;
    }
}
