namespace Quillnox.Runtime;

/// <summary>The order in which the game's components are created, started and updated. Everything else is 0.</summary>
public static class Orders
{
    public const int Input = -1000;
    public const int Options = -900;
    public const int Texts = -800;

    /// <summary>The player has its first state before the presence manager freezes it.</summary>
    public const int PlayerStates = -200;

    public const int Managers = -100;

    /// <summary>A save is applied over whatever every other component has started with.</summary>
    public const int ApplySave = 1000;
}
