using System.Globalization;
using R3;

namespace Quillnox.Input;

public sealed partial class InputManager
{
    /// <summary>Where one binding points and how that looks. Its streams give their value at once, then every change.</summary>
    public sealed class BindingPath
    {
        private readonly BehaviorSubject<Unit> observer = new(Unit.Default);
        private readonly InputAction action;
        private readonly InputManager owner;

        internal BindingPath(InputAction action, int index, InputManager owner)
        {
            (this.action, this.owner) = (action, owner);
            bindingPath = action.Bindings[index].Path;
            overridePath = action.OverrideOf(index);
            GetGlyphPath();
        }

        /// <summary>The default path.</summary>
        public string bindingPath { get; }

        /// <summary>Empty while the default holds.</summary>
        public string overridePath { get; private set; }

        public InputGlyph inputGlyph { get; private set; }

        public string EffectivePath
        {
            get => overridePath.Length > 0 ? overridePath : bindingPath;
            set
            {
                overridePath = value == bindingPath ? "" : value;
                GetGlyphPath();
                observer.OnNext(Unit.Default);
            }
        }

        public Observable<string> EffectivePathObservable => observer.Select(_ => EffectivePath);
        public Observable<InputGlyph> InputGlyphObservable => observer.Select(_ => inputGlyph);
        public Observable<string> GlyphPathObservable => observer.Select(_ => inputGlyph.GlyphPath);
        public Observable<Sprite?> GlyphSpriteObservable => observer.Select(_ => inputGlyph.GlyphSprite);

        /// <summary>Looks <see cref="inputGlyph"/> up again.</summary>
        public void GetGlyphPath() =>
            inputGlyph = owner.inputSpritesAsset.GetInputGlyph(GamepadPath() ?? TouchPath() ?? EffectivePath);

        /// <summary>Fills {0} with the glyph's tag.</summary>
        public string Format(string format) =>
            string.Format(CultureInfo.InvariantCulture, format, inputGlyph.GlyphPath);

        internal void RefreshGlyph()
        {
            var before = inputGlyph;
            GetGlyphPath();
            if (inputGlyph != before)
                observer.OnNext(Unit.Default);
        }

        /// <summary>A player at a touch screen is shown the action's on-screen control, where it has one.</summary>
        private string? TouchPath() =>
            owner.World.Settings.TouchMode && !owner.showsGamepadGlyphs
                ? owner.inputSpritesAsset.OnScreenPathOf(action.Name)
                : null;

        /// <summary>A player who holds a gamepad is shown the action's control on it, whichever binding a hint names.</summary>
        private string? GamepadPath()
        {
            if (!owner.showsGamepadGlyphs || InputControl.Find(EffectivePath)?.Device == DeviceKind.Gamepad)
                return null;
            for (int i = 0; i < action.Bindings.Count; i++)
            {
                if (action.ControlOf(i) is { Device: DeviceKind.Gamepad } control)
                    return control.Path;
            }
            return null;
        }
    }
}
