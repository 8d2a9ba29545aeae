/*
 * Connects callbacks to the streams of a binding's path, its glyph and its prepared changes. Each
 * public method picks a stream and hands it to Follow, which leaves the subscription with the
 * current InputManager, so callers get no handle to end it sooner.
 */
using R3;

namespace Quillnox.Input;

/// <summary>Subscriptions to bindings that end with the scene's <see cref="InputManager"/>.</summary>
public static class InputManagerE
{
    public static void ObserveEffectivePath(this InputManager.BindingPath bindingPath, Action<string> onChange) =>
        Follow(bindingPath.EffectivePathObservable, onChange);

    public static void ObserveGlyphPath(this InputManager.BindingPath bindingPath, Action<string> onChange) =>
        Follow(bindingPath.GlyphPathObservable, onChange);

    public static void ObserveGlyphPath(string actionName, int bindingIndex, Action<string> onChange) =>
        Follow(InputManager.GetBindingPath(actionName, bindingIndex)?.GlyphPathObservable, onChange);

    public static void ObserveInputGlyph(string actionName, int bindingIndex, Action<InputGlyph> onChange) =>
        Follow(InputManager.GetBindingPath(actionName, bindingIndex)?.InputGlyphObservable, onChange);

    /// <summary>
    /// Passes false with a path that is only prepared, and true with the effective path after an
    /// init, an apply or a discard.
    /// </summary>
    public static void ObserveBindingPath(string actionName, int bindingIndex, Action<bool, string> onChange) =>
        Follow(
            InputManager.ObserveBindingPath(actionName, bindingIndex),
            change => onChange(change.Applied, change.Path)
        );

    private static void Follow<T>(Observable<T>? stream, Action<T> onChange)
    {
        // The stream is null when no action has the given name; the callback is then never called.
        if (stream is not null)
            InputManager.Instance.disposables.Add(stream.Subscribe(onChange));
    }
}
