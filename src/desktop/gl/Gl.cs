/*
 * Holds the OpenGL functions as raw pointers, so that a call goes straight to the driver. Each
 * field is filled once, when the class is first used, from the variables in which raylib's loader
 * keeps the addresses. That first use must therefore come after the window has opened, since a
 * pointer read too early would stay wrong for the rest of the process. Calls need the window's
 * context to be current on their thread, and most act on whatever was bound before. New and Free
 * cover the calls that make or delete objects by the array.
 */
using System.Runtime.InteropServices;

namespace Quillnox.Desktop;

/// <summary>The OpenGL calls that the game makes, as raylib loaded them. Usable once a window is open.</summary>
internal static unsafe partial class Gl
{
    // csharpier-ignore-start
    public static readonly delegate* unmanaged<int, void> ActiveTexture =
        (delegate* unmanaged<int, void>)Find("ActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("AttachShader");
    /// <summary>
    /// The element buffer's binding belongs to the bound vertex array; that of the array buffer
    /// does not.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("BindBuffer");
    /// <summary>
    /// An id of 0 stands for the window's own framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("BindFramebuffer");
    /// <summary>
    /// Binds to the unit last chosen with ActiveTexture.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("BindTexture");
    /// <summary>
    /// A vertex array remembers the attribute layout and the element buffer, so binding it restores
    /// both.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("BindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("BlendFunc");
    /// <summary>
    /// Takes the corners of the source, the corners of the target, a mask and a filter. Corners are
    /// two points, not a point and a size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("BlitFramebuffer");
    /// <summary>
    /// The size is in bytes. Null data reserves the storage without filling it, and a repeated call
    /// replaces the old storage.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("BufferData");
    public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus =
        (delegate* unmanaged<int, int>)Find("CheckFramebufferStatus");
    /// <summary>
    /// Obeys the scissor test and the depth mask: with depth writes off, the depth buffer is not
    /// cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear =
        (delegate* unmanaged<int, void>)Find("Clear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("ClearColor");
    /// <summary>
    /// Reports no failure itself; ask GetShaderiv for CompileStatus.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("CompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram =
        (delegate* unmanaged<uint>)Find("CreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader =
        (delegate* unmanaged<int, uint>)Find("CreateShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteFramebuffers");
    public static readonly delegate* unmanaged<uint, void> DeleteProgram =
        (delegate* unmanaged<uint, void>)Find("DeleteProgram");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes once it is detached or the
    /// program is deleted.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader =
        (delegate* unmanaged<uint, void>)Find("DeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteVertexArrays");
    public static readonly delegate* unmanaged<int, void> DepthFunc =
        (delegate* unmanaged<int, void>)Find("DepthFunc");
    /// <summary>
    /// OpenGL's boolean is one byte, 0 or 1.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask =
        (delegate* unmanaged<byte, void>)Find("DepthMask");
    public static readonly delegate* unmanaged<int, void> Disable =
        (delegate* unmanaged<int, void>)Find("Disable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("DrawArrays");
    /// <summary>
    /// Zero selects no colour buffer, as suits a framebuffer that has only depth.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("DrawBuffer");
    /// <summary>
    /// The last argument is an offset in bytes into the bound element buffer, not an index. To
    /// start at index 6 of 32-bit indices, pass 24.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("DrawElements");
    public static readonly delegate* unmanaged<int, void> Enable =
        (delegate* unmanaged<int, void>)Find("Enable");
    public static readonly delegate* unmanaged<int, void> EnableVertexAttribArray =
        (delegate* unmanaged<int, void>)Find("EnableVertexAttribArray");
    /// <summary>
    /// Sends off the waiting commands but does not wait for them to finish.
    /// </summary>
    public static readonly delegate* unmanaged<void> Flush =
        (delegate* unmanaged<void>)Find("Flush");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("FramebufferTexture2D");
    public static readonly delegate* unmanaged<int, void> FrontFace =
        (delegate* unmanaged<int, void>)Find("FrontFace");
    /// <summary>
    /// Takes a count and room for that many ids. New calls it for a single one.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("GenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("GenVertexArrays");
    /// <summary>
    /// Takes the buffer's size, a place for the length written, and the buffer.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("GetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("GetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("GetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetShaderiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("GetShaderiv");
    /// <summary>
    /// The text ends in a zero and belongs to OpenGL, so it must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString =
        (delegate* unmanaged<int, byte*>)Find("GetString");
    /// <summary>
    /// The name must end in a zero byte. The result is -1 for a uniform the program does not use,
    /// including one the compiler dropped, and the Uniform calls ignore that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("GetUniformLocation");
    /// <summary>
    /// The shaders must be attached and compiled by now. LinkStatus tells whether it worked.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> LinkProgram =
        (delegate* unmanaged<uint, void>)Find("LinkProgram");
    public static readonly delegate* unmanaged<int, int, void> PixelStorei =
        (delegate* unmanaged<int, int, void>)Find("PixelStorei");
    public static readonly delegate* unmanaged<int, void> ReadBuffer =
        (delegate* unmanaged<int, void>)Find("ReadBuffer");
    /// <summary>
    /// Counts from the lower left corner and writes the bottom row first. The buffer must hold the
    /// whole area: 320 by 180 pixels of four bytes take 230400 bytes.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("ReadPixels");
    /// <summary>
    /// Takes the lower left corner and a size, and has an effect only while ScissorTest is enabled.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor =
        (delegate* unmanaged<int, int, int, int, void>)Find("Scissor");
    /// <summary>
    /// Takes a count, that many strings and their lengths. Null lengths mean that each string ends
    /// in a zero.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("ShaderSource");
    /// <summary>
    /// The arguments are target, level, stored format, width, height, border, pixel format, pixel
    /// type and data. The border must be 0.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("TexImage2D");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void> TexImage3D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, void*, void>)Find("TexImage3D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("TexParameteri");
    /// <summary>
    /// Overwrites part of a texture that already has storage; after the level come the corner and
    /// the size.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("TexSubImage2D");
    /// <summary>
    /// Like the other Uniform calls, it sets a value in the program in use, so UseProgram comes
    /// first.
    /// </summary>
    public static readonly delegate* unmanaged<int, float, void> Uniform1f =
        (delegate* unmanaged<int, float, void>)Find("Uniform1f");
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("Uniform1i");
    public static readonly delegate* unmanaged<int, float, float, void> Uniform2f =
        (delegate* unmanaged<int, float, float, void>)Find("Uniform2f");
    public static readonly delegate* unmanaged<int, float, float, float, void> Uniform3f =
        (delegate* unmanaged<int, float, float, float, void>)Find("Uniform3f");
    /// <summary>
    /// The count is of vectors, not of floats.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, Vector4*, void> Uniform4fv =
        (delegate* unmanaged<int, int, Vector4*, void>)Find("Uniform4fv");
    /// <summary>
    /// The byte asks for transposing. At 0 OpenGL reads the memory column by column, so a matrix
    /// stored by rows arrives with its rows as columns.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("UniformMatrix4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram =
        (delegate* unmanaged<uint, void>)Find("UseProgram");
    /// <summary>
    /// Takes index, components, type, normalising flag, stride and byte offset. It ties the
    /// attribute to the array buffer bound at that moment, so bind the buffer first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<int, int, int, byte, int, nint, void>)Find("VertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("Viewport");
    // csharpier-ignore-end

    // An explicit constructor keeps the runtime from looking the calls up before the window has loaded them.
    static Gl() { }

    /// <summary>Makes one object with a call of the Gen family.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // A local on the stack needs no pinning. It has room for one id, so the count must stay 1.
        uint id;
        generate(1, &id);
        return id;
    }

    /// <summary>Frees one object with a call of the Delete family.</summary>
    public static void Free(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    /// <summary>
    /// The export is a variable that holds the function's address, not the function itself, hence
    /// the extra read. A name the library lacks throws here, which makes the whole class unusable.
    /// </summary>
    private static void* Find(string name) => *(void**)NativeLibrary.GetExport(RaylibSymbols.Library, $"glad_gl{name}");
}
