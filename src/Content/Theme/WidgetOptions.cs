using System.Diagnostics.CodeAnalysis;

namespace Corvane.Content.Theme;

/// <summary>Chained calls that reach into a widget. Each acts on the first such part, on the widget or else inside it.</summary>
public static class WidgetOptions
{
    extension(SceneObject widget)
    {
        /// <summary>Hands a part to whoever works it: <c>Value("0").As(out menu.menuBarCashTxt)</c>.</summary>
        public SceneObject As<T>([NotNull] out T? part) where T : Component
        {
            part = widget.Part<T>();
            return widget;
        }

        /// <summary>Hands over the widget itself.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = widget;

        public T Part<T>() where T : Component =>
            widget.GetInChildren<T>(includeHidden: true)
                ?? throw new InvalidOperationException($"{widget} holds no {typeof(T).Name}");

        public SceneObject Set<T>(Action<T> change) where T : Component
        {
            change(widget.Part<T>());
            return widget;
        }

        public SceneObject Coloured(Colour colour) => widget.Set<Graphic>(graphic => graphic.Colour = colour);

        public SceneObject OnPlate(Plate plate) => widget.Set<Image>(image => image.Plate = plate);

        public SceneObject Aligned(Align horizontal, Align vertical = Align.Centre) =>
            widget.Set<Text>(text => text.Style = text.Style with { Horizontal = horizontal, Vertical = vertical });

        public SceneObject TypeSize(float size) => widget.Set<Text>(text => text.Style = text.Style with { Size = size });

        /// <summary>For words that stand over the scene and not on a panel.</summary>
        public SceneObject Shadowed() => widget.Set<Text>(text => text.Style = text.Style with { Shadow = true });

        /// <summary>Puts an icon before its words. The coin keeps its gold; the others take the colour of the words.</summary>
        public SceneObject Led(Texture? icon, Colour? colour = null) =>
            widget.Set<Text>(text => (text.Icon, text.IconColour) = (icon, colour ?? (icon == Icons.Coin ? Colour.White : null)));

        /// <summary>Its words are not translated when it starts; the game translates each as it sets it.</summary>
        public SceneObject WordedByCode() => widget.Set<LocalizationUIText>(words => words.RuntimeTranslate = true);

        /// <summary>Takes the focus whenever it appears. Give every screen and dialog one.</summary>
        public SceneObject Default() => widget.Set<Control>(control => control.IsDefault = true);

        public SceneObject Unfocusable() => widget.Set<Control>(control => control.Focusable = false);

        public SceneObject Greyed() => widget.Set<Control>(control => control.Interactable = false);

        public SceneObject OnKey(Shortcut shortcut) => widget.Set<Button>(button => button.Shortcut = shortcut);

        /// <summary>Escape and the gamepad's back buttons press it, and nothing else sees that press.</summary>
        public SceneObject OnBack() => widget.OnKey(Shortcut.Back);

        /// <summary>Lets its main image cover what is under it, for pointer, keys and gamepad alike.</summary>
        public SceneObject Blocking() => widget.Set<Image>(image => image.Blocks = true);
    }
}
