namespace Quillnox.Content;

/// <summary>The entity layers of every scene.</summary>
public static class Layers
{
    /// <summary>Walls, floors and furniture.</summary>
    public const int Default = 0;

    /// <summary>What the player can use.</summary>
    public const int Interact = 1;

    public const int Player = 2;

    /// <summary>Gear in the hand and things being examined, drawn over the world.</summary>
    public const int Held = 3;

    /// <summary>Trigger volumes, which no ray should stop at.</summary>
    public const int Volume = 4;

    public const int Creature = 5;

    /// <summary>Slopes that the player slides down.</summary>
    public const int Slide = 6;

    /// <summary>Unseen walls at the edges of a level, which stop bodies but neither sight nor shots.</summary>
    public const int Boundary = 10;

    /// <summary>Anomalies and cold spots: triggers that only the instruments find.</summary>
    public const int Sensed = 14;

    /// <summary>What can be stood on, bumped into and hidden behind.</summary>
    public static LayerMask Solid { get; } = LayerMask.Of(Default, Interact, Slide);

    /// <summary>What shots and blades stop at.</summary>
    public static LayerMask Hittable { get; } = LayerMask.Of(Default, Interact, Slide, Creature);
}
