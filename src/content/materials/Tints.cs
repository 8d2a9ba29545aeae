/*
 * Names the colours meant for meshes that use the nearly white materials. Each property builds its
 * Color anew on every read, so the class holds no state and can be used from other static
 * initialisers without regard to order.
 */
namespace Quillnox.Content;

/// <summary>The faded palette that colours the nearly white materials.</summary>
public static class Tints
{
    public static Color Cream => Color.Hex(0xe2d8bd);
    public static Color Linen => Color.Hex(0xcfcabd);
    public static Color Ochre => Color.Hex(0xc99c36);
    public static Color Tan => Color.Hex(0xa88558);
    public static Color Brown => Color.Hex(0x6a452b);
    public static Color Terracotta => Color.Hex(0xa35c3a);
    public static Color Oxblood => Color.Hex(0x722b27);
    public static Color Red => Color.Hex(0xb0322a);
    public static Color Sage => Color.Hex(0x8a9a80);
    public static Color Olive => Color.Hex(0x5d6140);
    public static Color Green => Color.Hex(0x3a5c48);
    public static Color Blue => Color.Hex(0x55758f);
    public static Color Navy => Color.Hex(0x2f3b54);
    public static Color Grey => Color.Hex(0x7f8585);
    public static Color Soot => Color.Hex(0x222122);
}
