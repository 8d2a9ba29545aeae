namespace Quillnox.Desktop;

/// <summary>How many lights of each kind a shader takes.</summary>
internal readonly record struct LightSlots(int Plain, int Shaped);
