/*
 * Checks what SceneObject.Copy duplicates, what it shares and what it leaves behind, and that
 * resource templates stay asleep. The first test fills a Holder with each kind of reference,
 * copies it, changes the copy and compares both sides. Holder and Settings exist only to carry
 * such fields.
 */
namespace Suds.Tests.Engine;

public sealed class CopyTests : TestWorld
{
    [Fact]
    public void A_copy_points_into_itself_shares_the_outside_and_carries_nothing_that_runs()
    {
        var outside = new SceneObject("outside");
        var template = new SceneObject("basket").Add<Holder>();
        var lid = new SceneObject("lid", template.Transform).Add<Button>();
        lid.SceneObject.SetActive(false);
        lid.OnClick.Add(() => { });
        template.Things.AddRange([lid.SceneObject, outside]);
        template.Settings = new Settings { Speed = 3, Target = lid.Transform };
        template.Callback = () => { };
        template.Flight = template.Transform.TweenMove(Vector3.One, 1);

        var copy = template.SceneObject.Copy(Vector3.UnitX, Quaternion.Identity).Require<Holder>();
        // Raising the speed on the copy alone shows whether the two still share one Settings
        // object.
        copy.Settings.Speed++;

        var copiedLid = copy.Transform.Child("lid")!.SceneObject;
        Assert.Equal(("basket(Clone)", false), (copy.SceneObject.Name, copiedLid.ActiveSelf));
        // A reference to something below the template is turned to its counterpart in the copy,
        // while one to an object outside stays as it was.
        Assert.Equal([copiedLid, outside], copy.Things);
        Assert.Equal([lid.SceneObject, outside], template.Things);
        Assert.Equal((3, 4, copiedLid.Transform), (template.Settings.Speed, copy.Settings.Speed, copy.Settings.Target));
        // Callbacks, running tweens and click handlers are not carried over, or the copy would act
        // on behalf of the template.
        Assert.Equal((null, false, 0), (copy.Callback, copy.Flight.IsRunning, copiedLid.Require<Button>().OnClick.Count));
        // The copy is put in its place before it wakes, so OnWake can rely on its position.
        Assert.Equal(Vector3.UnitX, copy.WokeAt);
    }

    [Fact]
    public void A_resource_template_sleeps_unseen_while_its_copies_wake()
    {
        ResourceStore.Register("Thing", () => new SceneObject("thing").Add<Probe>().SceneObject);

        var copy = ResourceStore.Load<SceneObject>("Thing")!.Copy();

        Assert.Equal("thing(Clone).wake thing(Clone).enable", Probe.Diary());
        // Even a search that includes inactive objects finds the copy alone, so the template does
        // not turn up in the game's own searches.
        Assert.Same(copy, Assert.Single(Find.All<Probe>(includeInactive: true)).SceneObject);
    }

    /// <summary>
    /// Marked as plain data, it is copied field by field along with its component, and its
    /// references are redirected too.
    /// </summary>
    [PlainData]
    private sealed class Settings
    {
        public int Speed;
        public Transform? Target;
    }

    private sealed class Holder : Component
    {
        public readonly List<SceneObject> Things = [];
        public Settings Settings = new();
        public Action? Callback;
        public Tween Flight;
        public Vector3 WokeAt;

        protected override void OnWake() => WokeAt = Transform.Position;
    }
}
