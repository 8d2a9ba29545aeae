namespace Quillnox.Engine;

/// <summary>The ears. Of several, the one enabled last hears; with none, positioned sounds are heard from the origin.</summary>
public sealed class AudioListener : Rostered<AudioListener>;
