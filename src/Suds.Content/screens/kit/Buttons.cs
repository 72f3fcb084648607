/*
 * Builds each button as a lip that carries the Button and ButtonLook components, with a raised
 * face as its child. The other makers all start from BlankButton and put their icons and texts on
 * the face, so that these sink with it. ButtonLook then places and colours the face, and
 * CostingDiamonds gives it the extra test that greys a button beyond the player's means.
 */
namespace Suds.Content.Screens;

/// <summary>Thick buttons: a face on a darker lip. Whatever a button shows goes on its face, which sinks.</summary>
public static class Buttons
{
    public static readonly Color VideoColor = Palette.Grape;
    public static readonly Color DiamondColor = Palette.Sky;

    extension(RectTransform parent)
    {
        public Button BlankButton(string name, Spot spot, Color color, float radius = 16)
        {
            var lip = parent.Shape(name, spot, color, radius);
            lip.TakesClicks = true;
            var root = lip.RectTransform;
            var face = root.Layer("Face").Paint(color, radius);
            // A tenth of the height, held between 4 and 8: a height of 30 gives 4, 60 gives 6 and
            // 100 gives 8.
            var depth = Math.Clamp(spot.Height / 10, 4, 8);
            // The face fills the lip, so its size is a difference and this makes it shorter by the
            // depth. ButtonLook raises it by half the depth, which lines up the upper edges and
            // leaves the lip showing below.
            face.RectTransform.Size = new(0, -depth);
            var look = root.With(new ButtonLook { Lip = lip, Face = face, Color = color, Depth = depth });
            // The look is added before its button exists, so the reference is filled in here;
            // ButtonLook reads it in every late update.
            return look.Button = root.With(new Button());
        }

        public Button TextButton(string text, Spot spot, Color color)
        {
            var button = parent.BlankButton(text, spot, color);
            button.Face.Caption(text, new(0, 0, spot.Width - 16, spot.Height), spot.Height * 0.42f);
            return button;
        }

        public Button IconButton(string name, Sprite icon, Spot spot, Color color, float radius = 16)
        {
            var button = parent.BlankButton(name, spot, color, radius);
            button.Face.Icon(icon, 0, 0, spot.Height * 0.74f);
            return button;
        }

        /// <summary>A button with icons on its left and a text, such as a price, in the room that they leave.</summary>
        public (Button Button, Text Text) PriceButton(
            string name, string text, Spot spot, Color color, params ReadOnlySpan<Sprite> icons)
        {
            var button = parent.BlankButton(name, spot, color, Math.Min(16, spot.Height / 3.5f));
            var size = spot.Height * 0.68f;
            var used = spot.Height * 0.16f;
            foreach (var icon in icons)
            {
                button.Face.Icon(icon, used + size / 2, 0, size, Spot.Left);
                used += size;
            }

            // The offset counts from the face's middle, so half of the used width centres the text
            // in what is left. With a width of 232, a height of 60 and one icon, 50.4 is used: the
            // room is 169.6 wide at 22.2, which leaves 3 beside the icon and 9 at the right edge.
            var room = new Spot(used / 2 - 3, 0, spot.Width - used - 12, spot.Height);
            return (button, button.Face.Caption(text, room, spot.Height * 0.42f));
        }

        public Button VideoButton(string text, Spot spot) =>
            parent.PriceButton("Video", text, spot, VideoColor, Icons.Video).Button;

        public Button DiamondButton(int price, Spot spot) =>
            parent.PriceButton("Diamonds", $"Pay {price}", spot, DiamondColor, Icons.Diamond).Button.CostingDiamonds(() => price);

        /// <summary>The round cross on a card's upper right corner.</summary>
        public Button CloseButton() =>
            parent.IconButton("Close", Icons.Close, Spot.Square(-20, -16, 56, Spot.TopRight), Palette.Coral, Widgets.Round);
    }

    extension(Button button)
    {
        // Needs a button that carries a ButtonLook, as those from BlankButton do.
        public RectTransform Face => button.SceneObject.Require<ButtonLook>().Face.RectTransform;

        /// <summary>Greys the button while the player has fewer diamonds than <paramref name="price"/>.</summary>
        public Button CostingDiamonds(Func<float> price)
        {
            // The price is asked for at each check, so it may change. Without a GameManager the
            // comparison with null is false and the button is grey. Interactable stays as it was.
            button.SceneObject.Require<ButtonLook>().CanBeUsed = () => price() <= GameManager.Instance?.GoldManager.NowDiamond;
            return button;
        }
    }
}
