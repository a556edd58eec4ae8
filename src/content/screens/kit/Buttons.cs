namespace Tarnvale.Content.Screens;

/// <summary>The kinds of button. A button with words has its label as its first child.</summary>
public static class Buttons
{
    public const float Width = 400;
    public const float Height = 104;

    extension(UiRect parent)
    {
        /// <summary>Amber: the one thing that a screen wants done.</summary>
        public Button MainButton(Words words, float width = Width, float height = Height) =>
            parent.WordButton(Surfaces.AmberButton, words, null, width, height);

        /// <summary>Green: takes a reward.</summary>
        public Button RewardButton(Words words, float width = Width, float height = Height) =>
            parent.WordButton(Surfaces.GreenButton, words, null, width, height);

        /// <summary>Green with the play badge: shows an ad.</summary>
        public Button AdButton(Words words, float width = Width, float height = Height) =>
            parent.WordButton(Surfaces.GreenButton, words, Icons.Ad, width, height);

        /// <summary>Amber with a coin: spends the game's money.</summary>
        public Button PriceButton(Words price, float width = Width, float height = Height) =>
            parent.WordButton(Surfaces.AmberButton, price, Icons.Coin, width, height);

        /// <summary>Pine and smaller: declines.</summary>
        public Button QuietButton(Words words, float width = 300, float height = 76) =>
            parent.WordButton(Surfaces.PineButton, words, null, width, height);

        public Button WordButton(Picture face, Words words, Picture? icon, float width, float height)
        {
            var button = parent.Pressable(face, width, height).Named(words.IsKey ? $"{words.Value}Button" : "Button");
            var (margin, iconSize) = (height * 0.2f, icon is null ? 0 : MathF.Min(height * 0.72f, 80));
            button.Rect.Text(words, TextStyle.Caption.Sized(height * 0.42f), 0).Stretched(margin + iconSize, 4, margin, Surfaces.Lip + 2);
            if (icon is not null)
            {
                button.Rect.Icon(icon, iconSize).At(Anchor.Left, margin + (iconSize / 2), Surfaces.Lip / 2);
            }

            return button;
        }

        /// <summary>An icon on a medallion, by default the pine one.</summary>
        public Button RoundButton(Picture icon, float size = 84, Picture? medallion = null)
        {
            var button = parent.Pressable(medallion ?? Surfaces.PineMedallion, size, size).Named(icon.Name);
            button.Rect.Icon(icon, size * 0.58f).At(0, size * 0.03f);
            return button;
        }

        public Button CloseButton()
        {
            var button = parent.RoundButton(Icons.Close, 76, Surfaces.RedMedallion);
            button.Node.Name = "Close";
            return button;
        }

        /// <summary>Any picture as a button; without one, an invisible button around whatever is put into it.</summary>
        public Button Pressable(Texture? face, float width, float height) =>
            parent.Surface(face, width, height).Tinted(face is null ? Color.Clear : Color.White).Rect.Add(new Button());
    }

    extension(Button button)
    {
        public Label Label =>
            button.Node.FindBelow<Label>(includeInactive: true) ?? throw new InvalidOperationException($"{button.Node} has no label.");
    }
}
