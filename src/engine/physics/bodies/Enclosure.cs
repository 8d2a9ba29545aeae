namespace Quillnox.Engine;

/// <summary>
/// Makes the colliders and bodies on and below its entity move as one when its transform is set: the bodies are carried
/// along, not struck by the walls. However hard a tray is jolted, a ball in it feels only that gravity has turned.
/// </summary>
public sealed class Enclosure : Component;
