using Suds.Content.Templates;
using View = Suds.Game.Flow.CameraManager.ECMType;

namespace Suds.Content.Scenes;

/// <summary>
/// What only the first laundry has: the tutorial, the gifts, the guide arrow and the sign of its second row.
/// </summary>
public static class FirstVisit
{
    /// <summary>Sets the tutorial up on a plan that is otherwise drawn.</summary>
    /// <param name="start">Where a new player stands.</param>
    /// <param name="pen">The corners of the fence that keeps them to the first three stations.</param>
    public static void Tutorial(this FloorPlan plan, Ground start, params Ground[] pen)
    {
        var root = plan.Root.Group("Tutorial");
        var (counter, washer, till) =
            (plan.Area(Blocks.FirstDropOff), plan.Area(Blocks.FirstWasher), plan.Area(Blocks.FirstPickUp));
        plan.Factory.m_newbieBirthPoint = root.Group("First birth point", start);
        plan.Set.Shot(View.PreNewbie).Follow = washer.Transform;
        plan.Set.Shot(View.Newbie).Follow = till.Transform;
        Fence(root, pen);

        var tutorial = plan.Set.Tutorial;
        tutorial.useNewbieMode = true;
        tutorial.giveNewbieMoneyCount =
            DICT_BLOCKS.Para[counter.id].UNLOCK_PRICE + DICT_BLOCKS.Para[washer.id].UNLOCK_PRICE;

        // The tutorial's own customers would vanish while they wait, so the counter opens with ordinary ones.
        tutorial.m_initQueneCount = 0;
        tutorial.newbeePointsList = [Waypoint(counter, "Buy a drop-off"), Waypoint(washer, "Buy a washer")];
        tutorial.m_newArrowPoints =
        [
            Marker(StationOf(counter).OutputAreaPosition, "Take the laundry", isAtCounter: true, clearsPrice: true),
            Marker(StationOf(washer).InputAreaPosition, "Load the washer", isAtWasher: true),
            Marker(StationOf(washer).OutputAreaPosition, "Take the clean clothes", isAtWasher: true),
            Marker(StationOf(till).InputAreaPosition, "Hand it back", isAtCounter: true),
        ];

        var confetti = root.Emit(
            Particles.Confetti with { Area = new(5, 0, 4), Count = 140 }, root.ToLocal(washer.Transform.Position));
        confetti.DestroysWhenDone = true;
        tutorial.m_unlockAllParticle = confetti.Transform.Hidden();

        GuideToOffices(plan);
        AnnounceSecondRow(plan);

        NewbeePoint Waypoint(UnlockArea area, string hint) =>
            area.SceneObject.Add(
                new NewbeePoint { showGoList = [Marker(area.Transform.Position + Vector3.UnitZ * 0.4f, hint)] });

        // Words go above a pad, behind the counters and in front of the washer, where they cover neither a station nor
        // the player. Above a pad they also stay in a wide window, which shows little of what lies nearer. A counter's
        // arrow hangs lower, so that from above it lands on the mat to stand on and not on the counter behind it; its
        // words come down with it, which keeps them clear of the HUD's star bar; over the drop-off they stay above its price.
        SceneObject Marker(
            Vector3 place, string hint, bool isAtWasher = false, bool isAtCounter = false, bool clearsPrice = false)
        {
            var height = isAtWasher ? 1 : isAtCounter ? 0.6f : 1.1f;
            var marker = Guides.Pointer(root, root.ToLocal(place), height).Transform;
            marker.Hint(
                isAtWasher ? new(0, 0, washer.Transform.Position.Z - place.Z - 2.2f)
                : new(0, height + (clearsPrice ? 2.9f : 2.3f), 0), hint);
            return marker.Hidden();
        }
    }

    /// <summary>Adds the three piles of money that wait for a new player, outside the tutorial's fence.</summary>
    public static void Gifts(this FloorPlan plan, Ground first, Ground second, Ground large)
    {
        Fixtures.Gift(plan.Root, first, EGroundMoneyAmount.d200_1);
        Fixtures.Gift(plan.Root, second, EGroundMoneyAmount.d200_2);
        Fixtures.Gift(plan.Root, large, EGroundMoneyAmount.d500_1);
    }

    private static Producer StationOf(UnlockArea area) =>
        area.forUnlockObj!.GetInChildren<Producer>(includeInactive: true)!;

    private static T Find<T>(FloorPlan plan) where T : Component =>
        plan.Root.SceneObject.GetInChildren<T>(includeInactive: true)!;

    private static void Fence(Transform parent, Ground[] corners)
    {
        var fence = parent.Group("Fence");
        fence.SceneObject.Add<NewbieBlock>();
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            fence.Barrier(new(from.X, from.Z), new(to.X, to.Z));
            fence.Solid(Solids.Between((from.X, to.X), (from.Z, to.Z)).Grown(0.12f));
        }
    }

    private static void GuideToOffices(FloorPlan plan)
    {
        var (ceo, hr, marketing) = (Find<CEO>(plan), Find<HR>(plan), Find<Marketing>(plan));
        var tutorial = plan.Set.Tutorial;
        tutorial.m_ceoArrow = Shown(FloorPlan.PointAt(ceo));
        tutorial.m_hrArrow = Shown(FloorPlan.PointAt(hr));
        tutorial.m_marketingArrow = Shown(FloorPlan.PointAt(marketing));

        var guide = plan.Root.Group("Guide");
        plan.Guide = guide.SceneObject.Add(new NewBieArrow
        {
            arrowTransform = guide.Show(Guides.SideArrow, name: "Arrow").Transform,
            arrowDistance = 1.7f,
            arrowHeight = 0.6f,
            disableDistance = 2.6f,
            m_player = plan.Set.Player.SceneObject,
            m_ceo = ceo.showUIZone.SceneObject,
            m_hr = hr.showUIZone.SceneObject,
            m_Marketing = marketing.showUIZone.SceneObject,
            m_shop = Find<Shop_Game>(plan).showUIZone.SceneObject,
            m_area = plan.Area(Blocks.Rows[0]).SceneObject,
            m_washFever = Find<AdWashingMachine>(plan).m_triggerCallBack.SceneObject,
        });

        // An office opens after the binding of a first visit, which leaves its arrow as it is here.
        static SceneObject Shown(SceneObject arrow)
        {
            arrow.SetActive(true);
            return arrow;
        }
    }

    // The whole plot is the sign, so that its pad cannot be paid before the sign appears.
    private static void AnnounceSecondRow(FloorPlan plan)
    {
        var area = plan.Area(Blocks.Rows[0]);
        var sign = area.Transform.Group("New area sign", new(-2.2f, 0, -0.6f));
        sign.Show(Guides.NewAreaSign).SceneObject.Add<PopIn>();
        sign.Lettering(new(0, 1.28f, -0.12f), "New area!");
        plan.Root.SceneObject.Add(new Unlock_2Area
        {
            m_BuyNewArea = area.Transform.Parent!.SceneObject,
            m_buyAreaPrice = DICT_BLOCKS.Para[area.id].UNLOCK_PRICE,
        });
    }
}
