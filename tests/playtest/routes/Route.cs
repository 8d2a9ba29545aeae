namespace Quillnox.Playtest;

/// <summary>A way through the game, told as what a player does.</summary>
public abstract class Route
{
    public abstract string FirstScene { get; }

    protected Play play { get; private set; } = null!;

    /// <summary>Hears of each checkpoint's name when it has been reached.</summary>
    public event Action<string>? Reached;

    public void Run(Play game)
    {
        play = game;
        Walk();
    }

    protected abstract void Walk();

    /// <summary>
    /// Marks a stage, which is printed and pictured. A run that reloads goes on from here in a new world, so entities and
    /// components must be found afresh after every checkpoint.
    /// </summary>
    protected void Checkpoint(string name) => Reached?.Invoke(name);
}
