/*
 * Names the OpenGL values that are passed to the function pointers in the other part of Gl. OpenGL
 * fixes these numbers, and since they are plain ints the compiler cannot catch one passed in the
 * wrong place.
 */
namespace Quillnox.Desktop;

internal static partial class Gl
{
    public const int One = 1;
    public const int Triangles = 4;
    public const int LessOrEqual = 0x203;
    /// <summary>
    /// With OneMinusSourceAlpha as its partner in BlendFunc, an alpha of 0.25 mixes a quarter of
    /// the new colour with three quarters of the old.
    /// </summary>
    public const int SourceAlpha = 0x302;
    public const int OneMinusSourceAlpha = 0x303;
    public const int Clockwise = 0x900;
    public const int CounterClockwise = 0x901;
    public const int CullFace = 0xB44;
    public const int DepthTest = 0xB71;
    public const int Blend = 0xBE2;
    public const int ScissorTest = 0xC11;
    /// <summary>
    /// A flag, which can be joined with ColorBit in one Clear: 0x4100 clears both.
    /// </summary>
    public const int DepthBit = 0x100;
    public const int ColorBit = 0x4000;
    public const int Renderer = 0x1F01;

    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int DepthComponent = 0x1902;
    public const int Red = 0x1903;
    /// <summary>
    /// A sized format says how a texture is stored; Red and Rgba describe the layout of the pixels
    /// handed over.
    /// </summary>
    public const int R8 = 0x8229;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Rgba16F = 0x881A;
    public const int Depth32F = 0x8CAC;

    public const int Texture2D = 0xDE1;
    public const int Texture3D = 0x806F;
    /// <summary>
    /// Rows are taken to start at multiples of 4 bytes unless this is set, which matters for
    /// one-byte pixels in odd widths.
    /// </summary>
    public const int UnpackAlignment = 0xCF5;
    /// <summary>
    /// Unit n is Texture0 + n, but a sampler uniform takes the plain n.
    /// </summary>
    public const int Texture0 = 0x84C0;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int WrapR = 0x8072;
    public const int Linear = 0x2601;
    /// <summary>
    /// The mipmap filters are valid for MinFilter only.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int SeamlessCubeMaps = 0x884F;
    /// <summary>
    /// Set to CompareToTexture, it makes sampling a depth texture return the result of a comparison
    /// instead of the depth.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;

    public const int ArrayBuffer = 0x8892;
    public const int ElementBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int StaticDraw = 0x88E4;

    public const int FragmentShader = 0x8B30;
    public const int VertexShader = 0x8B31;
    public const int CompileStatus = 0x8B81;
    public const int LinkStatus = 0x8B82;

    public const int Framebuffer = 0x8D40;
    public const int DrawFramebuffer = 0x8CA9;
    public const int FramebufferComplete = 0x8CD5;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
}
