namespace Suds.Content.Screens;

/// <summary>The task list and its button.</summary>
internal static class TaskScreen
{
    private const float RowHeight = 96;

    public static void Build(RectTransform hud, RectTransform popups, Wallet wallet, Camera camera)
    {
        var holder = popups.Layer("Tasks");
        var open = Hud.SideButton(hud, slot: 1, "Tasks", Icons.Tasks);
        holder.With(new UIRedPoint { target = open.RectTransform.Dot() });
        foreach (var icon in (Image[])[wallet.Coin, wallet.Diamond])
            holder.With(new UIFly { target = icon.Transform, parent = wallet.Flights, uiCam = camera, duration = 0.6f });

        var (root, card) = holder.Popup("Tasks", 500, 690, Palette.Mint);
        var master = card.Shape("Master", new(0, -94, 468, 88, Spot.Top), Palette.Cream, 18).RectTransform;
        master.Label("Claim every task for a bonus", new(-50, 18, 332, 30), 21, TextAlign.Left);

        var list = card.Group("List", new(0, -66, 484, 528));
        list.Paint(Color.Clear).TakesClicks = true;
        list.With(new Clip());
        holder.With(new UITask
        {
            button_Open = open,
            button_Close = card.CloseButton(),
            panel = root,
            view = list.With(new ScrollList { RowHeight = RowHeight, Templates = [Row(list)] }),
            slider = master.Bar(new(-50, -18, 332, 24), Palette.Sun),
            text_Diamond = master.Amount(Icons.Diamond, new(206, 0, 48, 40), 30),
        });
    }

    private static SceneObject Row(RectTransform list)
    {
        var row = list.Well(UITask.RowTemplate, new(0, 0, 468, RowHeight - 8, Spot.Top));
        var bar = row.Bar(new(-146, -20, 144, 26), Palette.Mint);
        bar.RectTransform.Caption("/", new(0, 0, 14, 24), 17);
        var claim = row.TextButton("Claim", new(168, 0, 112, 56), Palette.Cash);
        row.With(new UIRedPoint { target = claim.RectTransform.Dot() });
        return row.With(new UITaskItem
        {
            text_Name = row.Label("", new(-58, 19, 320, 32), 22, TextAlign.Left),
            slider_Value = bar,
            text_CurrentCount = bar.RectTransform.Caption("", new(-36, 0, 60, 24), 17, TextAlign.Right),
            text_AllCount = bar.RectTransform.Caption("", new(36, 0, 60, 24), 17, TextAlign.Left),
            text_Money = row.Amount(Icons.Coin, new(-2, -20, 62, 28), 19),
            text_Diamond = row.Amount(Icons.Diamond, new(84, -20, 36, 28), 19),
            button_Get = claim,
            get = row.Icon(Icons.Tick, 168, 0, 56).SceneObject,
        }).Hidden().SceneObject;
    }
}
