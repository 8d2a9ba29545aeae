namespace Quillnox.Content;

/// <summary>The player's hand-held items.</summary>
public static partial class Gear
{
    /// <summary>In the order of the catalogue, whose entries name them by their place.</summary>
    public static void Issue(Level level)
    {
        level.Player.Sway.Child("Fill light", new(-0.1f, 0.25f, 0)).Add(GearRig.Glow(Color.Hex(0xb8c4dc), 0.1f));
        Flashlight(level);
        Lighter(level);
        Candle(level);
        Lantern(level);
        Camcorder(level);
        EmfMeter(level);
        Thermometer(level);
        PocketKnife(level);
        RustyKnife(level);
        Axe(level);
        Pistol(level);
    }
}
