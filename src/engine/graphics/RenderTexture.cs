namespace Quillnox.Engine;

/// <summary>A texture that a camera draws into. Its picture lives in the renderer, not in its pixels.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height);
