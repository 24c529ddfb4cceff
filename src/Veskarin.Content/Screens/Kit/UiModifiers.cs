namespace Veskarin.Content;

/// <summary>Adjusts a piece made with <see cref="Ui"/>, and answers it again for the next adjustment.</summary>
public static class UiModifiers
{
    extension(Component piece)
    {
        /// <summary>The first label on or in the piece.</summary>
        public Label Caption => piece.Owner.FindInChildren<Label>(includeInactive: true)!;

        /// <summary>The icon of a button or tool.</summary>
        public Image Glyph => piece.Owner.FindDescendant("Icon")!.Get<Image>();

        private UiRect Place => piece.Get<UiRect>();

        /// <summary>Makes the piece an element that can be shown and hidden, by fading from and to a pose.</summary>
        public TElement As<TElement>(TElement element, UiPose? hidden = null) where TElement : UIHideShowElement
        {
            piece.Owner.Name = element.GetType().Name;
            piece.Owner.With(new Canvas(), new Transitions(
                new Transition("show*", UiPose.Rest),
                new Transition("hide*", hidden ?? UiPose.Gone()) { Seconds = 0.12f }));
            return piece.Owner.Add(element);
        }
    }

    extension<T>(T piece) where T : Component
    {
        public T Set(Action<T> change)
        {
            change(piece);
            return piece;
        }

        public T Named(string name) => piece.Set(_ => piece.Owner.Name = name);

        /// <summary>Adds components to the piece's object.</summary>
        public T Also(params Component[] components) => piece.Set(_ => piece.Owner.With(components));

        public T Holding(params Component[] pieces) =>
            piece.Set(_ => Array.ForEach(pieces, child => piece.Owner.Adopt(child.Owner)));

        /// <summary>Hands out the piece's object, for a field that wants that and not the component.</summary>
        public T Into(out SceneObject owner)
        {
            owner = piece.Owner;
            return piece;
        }

        /// <summary>Starts inactive.</summary>
        public T Off() => piece.Set(_ => piece.Owner.SetActive(false));

        /// <summary>A fixed size; 0 leaves that side to the content or the parent.</summary>
        public T Sized(float width, float height = 0) => piece.Set(_ => piece.Place.Size = new Vector2(width, height));

        public T AtLeast(float width, float height) => piece.Set(_ => piece.Place.MinSize = new Vector2(width, height));

        /// <summary>Limits a size that comes from the content; 0 is no limit.</summary>
        public T AtMost(float width, float height) => piece.Set(_ => piece.Place.MaxSize =
            new Vector2(width > 0 ? width : float.MaxValue, height > 0 ? height : float.MaxValue));

        public T Growing(float share = 1) => piece.Set(_ => piece.Place.Grow = share);

        /// <summary>Against an edge or corner of the screen, at the margin, then shifted by x and y.</summary>
        public T Docked(Vector2 anchor, float x = 0, float y = 0)
        {
            var inwards = (Anchor.Centre - anchor) * 2 * Theme.Margin;
            return piece.At(anchor, inwards.X + x, inwards.Y + y);
        }

        /// <summary>At a point of the parent, outside any row or column that the parent is.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            piece.Place.AnchorAt(anchor);
            (piece.Place.Offset, piece.Place.Floating) = (new Vector2(x, y), true);
            return piece;
        }

        /// <summary>Covers the parent but for the insets.</summary>
        public T Filling(Insets insets = default)
        {
            piece.Place.Stretch(insets);
            piece.Place.Floating = true;
            return piece;
        }

        public T Padded(Insets padding) => piece.Set(_ => piece.Get<LayoutGroup>().Padding = padding);

        public T Spaced(float spacing) => piece.Set(_ => piece.Get<LayoutGroup>().Spacing = spacing);

        /// <summary>Where a label's text, or the pieces of a row or column, gather.</summary>
        public T Aligned(Vector2 anchor)
        {
            piece.Find<LayoutGroup>()?.Align = anchor;
            piece.Find<Label>()?.Align = anchor;
            return piece;
        }

        public T Coloured(Color colour) => piece.Set(_ => piece.Get<Graphic>().Color = colour);

        public T Wrapping() => piece.Set(_ => piece.Get<Label>().Wrap = true);

        /// <summary>
        /// For a name that comes from outside: plain text, which shrinks as far as it stays readable and is then cut
        /// with an ellipsis.
        /// </summary>
        public T CutToFit() => piece.Set(_ =>
        {
            var label = piece.Get<Label>();
            (label.Cuts, label.Rich, label.MinSize) = (true, false, MathF.Min(Theme.LeastReadableSize, label.Size));
        });

        /// <summary>Puts a rounded plate behind the piece, which stops the pointer.</summary>
        public T Plated(Color? colour = null) => piece.Also(new Image
        {
            Color = colour ?? Theme.Panel,
            Radius = colour == null ? Theme.PanelRadius : Theme.ControlRadius,
            Shadow = colour == null ? Theme.Shadow : 0,
            TakesHits = true,
        });

        /// <summary>For a button that stands alone over the mountain.</summary>
        public T Shadowed() =>
            piece.Set(_ => (piece.Get<Image>().Shadow, piece.Get<Image>().Radius) = (Theme.Shadow, Theme.PanelRadius));

        /// <summary>Stops the pointer without showing anything.</summary>
        public T Touchable() => piece.Also(new Image { Color = Color.Clear, TakesHits = true });

        /// <summary>Lets the pointer through the piece and everything in it.</summary>
        public T Untouchable() => piece.Set(_ => piece.Owner.GetOrAdd<CanvasGroup>().TakesHits = false);

        /// <summary>A spot that tutorials can point at.</summary>
        public T Anchored(string key) => piece.Also(new UIAnchor { key = key });

        /// <summary>Adds a count to the top right corner, which shows while its label has any text.</summary>
        public T Badged(out Label count)
        {
            count = Ui.Lettering("", Theme.SmallSize, FontWeight.Bold, Theme.Navy).Named("Count");
            var badge = Ui.Row(count).Aligned(Anchor.Centre).Padded(new Insets(8, 0)).AtLeast(32, 24).Named("Badge");
            return piece.Holding(badge.At(Anchor.TopRight, 3, 0).Also(
                new Image { Color = Theme.Number, Radius = 12 }, new CanvasGroup(),
                new ShownWithText { label = count }));
        }
    }

    /// <summary>Lets a game controller walk the element's controls while it is shown.</summary>
    public static T Navigable<T>(this T element) where T : UIHideShowElement
    {
        (element.navigationParent, element.navigationInputMode) =
            (element.Owner, MenuItemController.InputMode.Everything);
        return element;
    }

    /// <summary>Adds to what an element does on its triggers.</summary>
    public static T Playing<T>(this T element, params Transition[] transitions) where T : UIHideShowElement =>
        element.Set(_ => element.Get<Transitions>().All.AddRange(transitions));

    public static Button Does(this Button button, Action? clicked) => button.Set(_ => button.Clicked += clicked);

    public static Toggle Does(this Toggle toggle, Action<bool>? changed) => toggle.Set(_ => toggle.Changed += changed);
}
