/*
 * Drives the interface with simulated pointer input and checks which listeners run and where
 * rectangles end up. The constructor makes a canvas for each test, and Box puts squares on the
 * same spot of it, so the order of children alone decides which one a click at Middle meets first.
 */
namespace Suds.Tests.Engine;

public sealed class UITests : TestWorld
{
    private static readonly Vector2 Middle = new(270, 480);

    private readonly Transform _canvas;

    public UITests() => _canvas = RectTransform.At("canvas", null, default, default).SceneObject.Add<Canvas>().Transform;

    [Fact]
    public void Anchored_rectangles_scale_with_the_window_and_hug_its_edges()
    {
        // The size in pixels is twice that in canvas units, so 100 becomes 200. An offset of -50
        // from the top right corner plus half the size puts the outer edges on the window's: 3840
        // - 200 = 3640 and 1920 - 200 = 1720.
        var corner = RectTransform.At("corner", _canvas, new Vector2(-50, -50), new Vector2(100), anchor: Vector2.One);
        Screen.Size = new Vector2(3840, 1920);

        Step();

        Assert.Equal(new Rect(3640, 1720, 200, 200), corner.WorldRect);
    }

    [Fact]
    public void A_click_goes_to_the_topmost_taker_and_runs_a_snapshot_of_its_living_listeners()
    {
        var (below, above) = (Box("below").Add<Button>(), Box("above").Add<Button>());
        // Created last, so it covers both buttons, but clicks must pass through it.
        Box("decoration").Require<Image>().TakesClicks = false;
        var ghost = new SceneObject("ghost").Add<Clip>();
        List<string> heard = [];
        below.OnClick.Add(() => heard.Add("below"));
        // This listener empties the list while the click is being handled. "above" must still be
        // heard once, as the click runs the listeners that were there when it began.
        above.OnClick.Add(above.OnClick.Clear);
        above.OnClick.Add(() => heard.Add("above"));
        above.OnClick.Add(() => heard.Add("ghost"), ghost);
        ghost.SceneObject.DestroyNow();

        // A disabled button still takes the click, so nothing reaches the button below it.
        above.Interactable = false;
        Click(Middle);
        above.Interactable = true;
        Pointer.Press(Middle);
        Pointer.Release(Vector2.Zero);
        Step(2);

        // A press that wanders off and comes back was a walk that began on a button, not a click.
        Pointer.Press(Middle);
        Step();
        Pointer.MoveTo(Middle + new Vector2(60, 0));
        Step();
        Pointer.Release(Middle);
        Step(2);
        Assert.Empty(heard);

        Click(Middle);
        below.Transform.MakeLastChild();
        Click(Middle);
        Assert.Equal(["above", "below"], heard);
    }

    [Fact]
    public void One_toggle_of_a_group_is_on_at_a_time()
    {
        var (first, second) = (Box("first").Add(new Toggle { IsOn = true }), Box("second").Add<Toggle>());
        first.Group = second.Group = [first, second];

        // Both clicks hit the second toggle, which lies on top. The first click turns it on and
        // the other off; the second must not turn it off again.
        Click(Middle);
        Click(Middle);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_long_list_reuses_a_few_rows_and_neither_a_drag_nor_a_clipped_row_clicks()
    {
        var list = Box("list").Add<Clip>().SceneObject.Add(new ScrollList { RowHeight = 60 });
        var template = RectTransform.At("Row", list.Transform, default, new Vector2(200, 60), new Vector2(0.5f, 1)).SceneObject;
        template.Add(new Image { TakesClicks = true }).SceneObject.Add<Button>().SceneObject.SetActive(false);
        list.Templates.Add(template);
        List<int> clicked = [];
        list.SetUp(100, (view, index) =>
        {
            var row = view.TakeRow("Row").Require<Button>();
            // A row may come back from an earlier index with its old listener, which would then
            // report the wrong number too.
            row.OnClick.Clear();
            row.OnClick.Add(() => clicked.Add(index));
            return row.SceneObject;
        });

        // The list reaches 100 below the middle. This point is 210 from its top, inside row 3 (180
        // to 240) but in the part that is clipped away.
        Click(Middle - new Vector2(0, 110));
        Pointer.Press(Middle);
        Pointer.Release(Middle + new Vector2(0, 20));
        Step(2);
        Assert.True(list.Offset >= 20);
        Pointer.Scroll(-200);
        Run(2);
        // After scrolling to the end, 10 above the lower edge lies the last row, index 99.
        Click(Middle - new Vector2(0, 90));

        Assert.Equal([99], clicked);
        // A height of 200 shows 4 or 5 rows of 60, and the inactive template is a child as well.
        Assert.InRange(list.Transform.ChildCount, 5, 6);
    }

    private SceneObject Box(string name) =>
        RectTransform.At(name, _canvas, default, new Vector2(200)).SceneObject.Add(new Image { TakesClicks = true }).SceneObject;
}
