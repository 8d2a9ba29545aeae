namespace Quillnox.Engine;

/// <summary>Walks its entity to a destination over the <see cref="NavSurface"/> that it stands on.</summary>
public sealed partial class NavAgent : Rostered<NavAgent>
{
    private readonly List<Vector3> corners = [];
    private NavMesh? mesh;
    private int nextCorner;
    private int plannedVersion;

    /// <summary>Metres a second.</summary>
    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 8;

    /// <summary>Degrees a second, while <see cref="TurnsItself"/>.</summary>
    public float TurnSpeed { get; set; } = 180;

    /// <summary>It comes to rest once no more than this is left of its path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Halts it; the path is kept.</summary>
    public bool IsStopped { get; set; }

    public bool TurnsItself { get; set; } = true;
    public Vector3 Velocity { get; set; }
    public Vector3? Destination { get; private set; }
    public PathStatus PathStatus { get; private set; }

    /// <summary>A door has moved, or the agent was put elsewhere, and its next step begins by planning afresh.</summary>
    public bool IsPathPending => Destination is not null && plannedVersion != mesh?.Version;

    /// <summary>The corner that it is heading for; its own position when it has no path.</summary>
    public Vector3 SteeringTarget => corners.Count > 0 ? corners[nextCorner] : Transform.Position;

    public float RemainingDistance
    {
        get
        {
            float length = (SteeringTarget - Transform.Position).Flat.Length();
            for (int i = nextCorner + 1; i < corners.Count; i++)
                length += Vector3.Distance(corners[i - 1], corners[i]);
            return length;
        }
    }

    /// <summary>Plans a path at once. False, and nothing changes, when the agent is not on a mesh.</summary>
    public bool SetDestination(Vector3 destination)
    {
        if (!FindFooting())
            return false;
        if (IsPathPending || Destination != destination)
        {
            Destination = destination;
            Plan();
        }
        return true;
    }

    /// <summary>How far a path to a point would get. The agent keeps its own.</summary>
    public PathStatus StatusOfPathTo(Vector3 point) =>
        FindFooting() ? mesh!.StatusOf(Transform.Position, point) : PathStatus.Invalid;

    private void Plan()
    {
        PathStatus = mesh!.FindPath(Transform.Position, Destination!.Value, corners);
        (nextCorner, plannedVersion) = (corners.Count > 0 ? 1 : 0, mesh.Version);
    }
}
