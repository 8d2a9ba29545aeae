/*
 * Copies each glyph sprite of the binding named by UseKey into HotspotSprite, from creation until
 * the component is destroyed.
 */
using R3;

namespace Quillnox.Runtime;

/// <summary>Shows a binding's glyph on a hotspot marker, and follows rebinding.</summary>
public sealed class HotspotKey : Component
{
    private IDisposable? subscription;

    public InputReference UseKey { get; init; } = new(Controls.USE);
    public required Image HotspotSprite { get; init; }

    protected override void WhenCreated()
    {
        // Without an input reference or a binding path there is no subscription, and the image
        // keeps its sprite.
        if (InputManager.HasReference)
            subscription = InputManager
                .GetBindingPath(UseKey.ActionName, UseKey.BindingIndex)
                ?.GlyphSpriteObservable.Subscribe(sprite => HotspotSprite.Sprite = sprite);
    }

    protected override void WhenDestroyed() => subscription?.Dispose();
}
