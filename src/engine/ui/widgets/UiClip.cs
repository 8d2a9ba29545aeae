namespace Quillnox.Engine;

/// <summary>Cuts what is at and below its entity to its rectangle, for the eye and for the pointer.</summary>
public class UiClip : UiComponent;
