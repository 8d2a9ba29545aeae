namespace Quillnox.Runtime;

/// <summary>A key's glyph beside the name of what it does.</summary>
public sealed class InteractButton : Component
{
    public Entity? Separator { get; init; }
    public required Label InteractInfo { get; init; }
    public required Image ButtonImage { get; init; }

    /// <summary>The size of a glyph of scale 1.</summary>
    public required Vector2 ButtonSize { get; init; }

    /// <summary>Shows the glyph that a binding has now.</summary>
    public void SetButton(string name, InputReference binding)
    {
        var glyph =
            InputManager.GetBindingPath(binding.ActionName, binding.BindingIndex)?.inputGlyph ?? InputGlyph.None;
        SetButton(name, glyph.GlyphSprite, glyph.GlyphScale);
    }

    public void SetButton(string name, Sprite? glyph, Vector2 scale)
    {
        Separator?.ActiveSelf = true;
        Entity.ActiveSelf = true;
        InteractInfo.Text = name;
        ButtonImage.Sprite = glyph;
        var size = ButtonImage.Rect.Size = ButtonSize * scale;
        if (ButtonImage.Entity.Find<LayoutElement>() is { } layout)
            (layout.PreferredWidth, layout.PreferredHeight) = (size.X, size.Y);
    }

    public void HideButton()
    {
        Entity.ActiveSelf = false;
        Separator?.ActiveSelf = false;
    }
}
