namespace Quillnox.Playtest;

/// <summary>A way through the game, told as what a player does.</summary>
public abstract class Route
{
    public abstract string FirstScene { get; }

    protected Play play { get; private set; } = null!;

    /// <summary>Hears of each checkpoint's name when it has been reached.</summary>
    public event Action<string>? Reached;

    /// <summary>Hears the number of each leg as it begins.</summary>
    public event Action<int>? LegBegins;

    /// <summary>The route's parts in order. Each needs nothing of those before it but what a saved game holds.</summary>
    protected abstract Action[] Legs { get; }

    public void Run(Play game, int firstLeg = 0)
    {
        play = game;
        foreach (var (number, leg) in Legs.Index().Skip(firstLeg))
        {
            LegBegins?.Invoke(number);
            leg();
        }
    }

    /// <summary>
    /// Marks a stage, which is printed and pictured. A run that reloads goes on from here in a new world, so entities and
    /// components must be found afresh after every checkpoint.
    /// </summary>
    protected void Checkpoint(string name) => Reached?.Invoke(name);
}
