using Game.Mobile;

namespace Game.UI;

/// <summary>Small pieces that several screens are made of.</summary>
static class ScreenParts
{
    extension(Entity parent)
    {
        /// <summary>A picture that the pointer passes through.</summary>
        public Picture AddPlate(string name, Color color, Sprite? sprite = null) =>
            parent.AddPicture(name, color, sprite, takesPointer: false);

        /// <summary>A bar that grows from the left with <see cref="ShowShare"/>.</summary>
        public Picture AddFill(string name, Color color) => parent.AddPlate(name, color).Stretch().Pivoted(Anchor.Left);

        /// <summary>A black bar along <see cref="Anchor.Top"/> or <see cref="Anchor.Bottom"/>, as yet without height.</summary>
        public UiRect AddLetterbox(string name, Vector2 edge) =>
            parent.AddPlate(name, Color.Black).At(edge.WithX(0f), edge.WithX(1f), edge, default, default).Rect;

        /// <summary>A clipped view of a list that is laid out by hand, from its top.</summary>
        public ScrollView AddScroller(Color color)
        {
            var view = parent.AddPicture("Scroll", color).Owner.Add<ScrollView>();
            view.Owner.Add<UiClip>();
            view.Content = view.AddRect("List").At(Anchor.Top, default, default);
            view.Thumb = view.AddPlate("Thumb", Color.White.WithAlpha(0.3f))
                .At(Anchor.BottomRight, Anchor.TopRight, Anchor.Right, default, new(5f, 0f));
            return view;
        }

        public UiRect AddSafeArea()
        {
            var area = parent.AddRect("SafeArea").Stretch();
            area.Owner.Add<MobileSafeArea>();
            return area;
        }

        /// <summary>A canvas that the pointer passes through.</summary>
        public Canvas AddOverlay(string name, int sortOrder)
        {
            var canvas = UIFactory.CreateCanvas(parent, name, sortOrder);
            canvas.TakesPointer = false;
            return canvas;
        }
    }

    public static void ShowShare(this UiRect fill, float share) => fill.AnchorMax = new(share, 1f);

    /// <summary>For the screens that share their layout with the touch controls.</summary>
    public static Canvas ScaledLikeControls(this Canvas canvas)
    {
        (canvas.ReferenceSize, canvas.Match) = (new(1920f, 840f), 0f);
        return canvas;
    }
}
