/*
 * Builds the task popup, its side button and the scrolling list, and hands them to UITask. Build
 * stretches the card and then the list inside it, so both follow the window's height. Row makes a
 * single hidden template for the ScrollList, and Fades watches that list's offset to show where
 * more rows wait. A row has its claimed mark in two places: one beside the claim button and one on
 * it.
 */
namespace Suds.Content.Screens;

/// <summary>The task list and its button.</summary>
internal static class TaskScreen
{
    /// <summary>
    /// The step from one row to the next as the list counts it; the plate is drawn 8 shorter to
    /// leave a gap.
    /// </summary>
    private const float RowHeight = 96;

    // The card reaches from below the purse to above the banner, however tall the window.
    private const float TopMargin = 130;
    private const float BottomMargin = 84;
    /// <summary>
    /// Clears the master plate, which is centred 94 below the card's top and 88 high, so it ends at
    /// 138 and leaves 9 before the list.
    /// </summary>
    private const float ListTop = 147;
    // Room under the list for the scroll hint, which would otherwise sit on the last row's bar and rewards.
    private const float ListBottom = 40;
    private const float FadeHeight = 56;

    private static readonly Spot ClaimSpot = new(164, 0, 124, 56);

    public static void Build(RectTransform hud, RectTransform popups, Wallet wallet, Camera camera)
    {
        var holder = popups.Layer("Tasks");
        var open = Hud.SideButton(hud, slot: 1, "Tasks", Icons.Tasks);
        holder.With(new UIRedPoint { target = open.RectTransform.Dot() });
        // One flight component for each currency, both on the holder, so coins and diamonds each
        // fly to their own icon in the purse.
        foreach (var icon in (Image[])[wallet.Coin, wallet.Diamond])
            holder.With(new UIFly { target = icon.Transform, parent = wallet.Flights, uiCam = camera, duration = 0.6f });

        // The height given here is the one for a window 960 high, 746; Stretch then replaces it
        // with one that follows the window.
        var (root, card) = holder.Popup("Tasks", 500, 960 - TopMargin - BottomMargin, Palette.Mint);
        Stretch(card, TopMargin, BottomMargin);
        var master = card.Shape("Master", new(0, -94, 468, 88, Spot.Top), Palette.Cream, 18).RectTransform;
        master.Label("Claim every task for a bonus", new(-50, 18, 332, 30), 21, TextAlign.Left);

        var list = card.Group("List", new(0, 0, 484, 0));
        Stretch(list, ListTop, ListBottom);
        // Invisible, but it takes clicks, so a drag that starts in the gap between two rows still
        // lands on the list.
        list.Paint(Color.Clear).TakesClicks = true;
        list.With(new Clip());
        var view = list.With(new ScrollList { RowHeight = RowHeight, Templates = [Row(list)] });
        Fades(card, view);
        holder.With(new UITask
        {
            button_Open = open,
            button_Close = card.CloseButton(),
            panel = root,
            view = view,
            slider = master.Bar(new(-50, -18, 332, 24), Palette.Sun),
            text_Diamond = master.Amount(Icons.Diamond, new(206, 0, 48, 40), 30),
        });
    }

    /// <summary>Makes a group reach from its parent's top to its bottom, less the margins.</summary>
    private static void Stretch(RectTransform group, float top, float bottom)
    {
        (group.AnchorMin, group.AnchorMax) = (group.AnchorMin with { Y = 0 }, group.AnchorMax with { Y = 1 });
        // With the anchors at the parent's bottom and top, the size is what is added to the
        // parent's height. For the card it is -214, so a window 960 high gives 746.
        group.Size = group.Size with { Y = -top - bottom };
        // Shifts the centre by half the difference of the margins: (84 - 130) / 2 = -23 for the
        // card, as the larger margin is at the top.
        group.AnchoredPosition = group.AnchoredPosition with { Y = (bottom - top) / 2 };
    }

    /// <summary>Fades the rows out at an edge of the list beyond which more of them wait.</summary>
    private static void Fades(RectTransform card, ScrollList view)
    {
        var list = view.RectTransform;
        // Centred 68 above the card's bottom, it covers the last 56 of the list, from 40 to 96.
        // Both ends of the gradient are white and differ only in alpha, so no other colour tints
        // the fade.
        var below = card.Shape("More below", new(0, ListBottom + FadeHeight / 2, 484, FadeHeight, Spot.Bottom), Color.Clear, 0);
        (below.Color, below.BottomColor) = (Palette.White.WithAlpha(0), Palette.White);
        var above = card.Shape("More above", new(0, -ListTop - FadeHeight / 2, 484, FadeHeight, Spot.Top), Color.Clear, 0);
        (above.Color, above.BottomColor) = (Palette.White, Palette.White.WithAlpha(0));
        // Relative to the fade's centre: 48 below it is 20 above the card's bottom, the middle of
        // the strip kept free under the list.
        var hint = new Spot(0, -(FadeHeight + ListBottom) / 2, 300, 24);
        below.RectTransform.Label("Scroll for more", hint, 17).Color = Palette.Slate;
        card.With(new Binding
        {
            Redraw = () =>
            {
                // The slack of 1 keeps a fade from lingering when the offset stops a fraction
                // short of the end. With Offset and MaxOffset both 0, neither fade shows.
                below.SceneObject.SetActive(view.Offset < view.MaxOffset - 1);
                above.SceneObject.SetActive(view.Offset > 1);
            },
        });
    }

    /// <summary>
    /// Makes the template row, which stays hidden itself. Its texts are empty because they belong
    /// to a task, and its name comes from UITask so that the two agree.
    /// </summary>
    private static SceneObject Row(RectTransform list)
    {
        var row = list.Well(UITask.RowTemplate, new(0, 0, 468, RowHeight - 8, Spot.Top));
        var bar = row.Bar(new(-146, -20, 144, 26), Palette.Mint);
        bar.RectTransform.Caption("/", new(0, 0, 14, 24), 17);
        var claim = row.TextButton("Claim", ClaimSpot, Palette.Cash);
        row.With(new UIRedPoint { target = claim.RectTransform.Dot() });
        var item = row.With(new UITaskItem
        {
            text_Name = row.Label("", new(-58, 19, 320, 32), 22, TextAlign.Left),
            slider_Value = bar,
            text_CurrentCount = bar.RectTransform.Caption("", new(-36, 0, 60, 24), 17, TextAlign.Right),
            text_AllCount = bar.RectTransform.Caption("", new(36, 0, 60, 24), 17, TextAlign.Left),
            text_Money = row.Amount(Icons.Coin, new(-2, -20, 62, 28), 19),
            text_Diamond = row.Amount(Icons.Diamond, new(84, -20, 36, 28), 19),
            button_Get = claim,
            get = Claimed(row, ClaimSpot).SceneObject,
        });

        // A second mark, made as a child of the claim button and just its size, so it covers the
        // button and disappears with it. The mark in the item's get field is instead a child of
        // the row and can show without the button.
        var early = Claimed(claim.RectTransform, new(0, 0, ClaimSpot.Width, ClaimSpot.Height));
        row.With(new ClaimedEarly { Row = item, Mark = early.SceneObject });
        return item.Hidden().SceneObject;
    }

    /// <summary>The flat mark of a claimed task, which no one would take for a button.</summary>
    private static RectTransform Claimed(RectTransform parent, Spot spot)
    {
        // The offsets suit a mark 124 wide, as both callers pass: the tick spans 5 to 35 from the
        // left edge and the word 37 to 117. A narrower spot would push the word over the edge.
        var mark = parent.Shape("Claimed", spot, Palette.White, 16);
        (mark.Outline, mark.OutlineColor) = (3, Palette.Mint);
        mark.RectTransform.Icon(Icons.Tick, 20, 0, 30, Spot.Left);
        mark.RectTransform.Label("Claimed", new(15, 0, 80, 30), 18).Color = Palette.Mint.Darker(0.3f);
        return mark.RectTransform;
    }
}
