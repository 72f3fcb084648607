using System.Globalization;

namespace Suds.Game.Ads;

/// <summary>Finds and writes the labels of the offers' popups and badges.</summary>
public static class OfferLabels
{
    /// <summary>The name of the child that holds a picture's label.</summary>
    public const string Name = "TarqoBase - Text";

    public static Text LabelAt(this Component parent, string path = Name) =>
        parent.Transform.Child(path)?.SceneObject.Require<Text>()
        ?? throw new InvalidOperationException($"\"{parent.SceneObject.Path}\" has no child \"{path}\".");

    /// <summary>Shows the image at <paramref name="index"/> and hides the others; -1 hides them all.</summary>
    public static void ShowOnly(this List<Image> images, int index)
    {
        for (var i = 0; i < images.Count; i++)
            images[i].SceneObject.SetActive(i == index);
    }

    /// <summary>Keeps the label at the minutes and seconds left, until none are. It makes one text per second.</summary>
    internal static IEnumerator<Wait> CountDown(this Text label, Func<float> takeSecondsLeft)
    {
        for (var shown = -1; takeSecondsLeft() is > 0 and var left;)
        {
            if ((int)left != shown)
            {
                shown = (int)left;
                label.Value = string.Create(CultureInfo.InvariantCulture, $"{shown / 60:D2}:{shown % 60:D2}");
            }

            yield return Wait.Frame;
        }
    }
}
