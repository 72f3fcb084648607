/*
 * Builds the UI scene without waking it and tests the state its components start in. Check gathers
 * the components, hidden ones included, and passes each to Needs, which pairs conditions with the
 * words that complete the sentence "must ...". Conditions that are not met become messages. The
 * small helpers at the end build the pairs that several panels share, and one last test covers the
 * manager's three offer popups together.
 */
using Suds.Content.Screens;
using Suds.Game.Ads;
using Suds.Game.Data;
using Suds.Game.Progression;
using Suds.Game.UI;

namespace Suds.Tools.Lint;

/// <summary>The shapes and starting states that the rules count on in the UI scene.</summary>
public sealed class ScreensAreWired : ILintRule
{
    public IEnumerable<string> Check()
    {
        // Includes inactive objects, because several panels are required to start inactive and
        // would otherwise escape their checks.
        var parts = SceneLoader.BuildAsleep(GameUIScene.Name).Roots
            .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
            .ToList();
        // Single throws unless the scene has exactly one UIManager, so the rule then stops without
        // listing any mistakes.
        var manager = parts.OfType<UIManager>().Single();
        // The query is lazy: Needs runs only when the caller walks the result.
        var mistakes =
            parts.SelectMany(part => Needs(part).Where(need => !need.IsMet).Select(need => $"{part} must {need.What}."));
        UIAdWindow?[] offers = [manager.adHelperWindow, manager.adWashingMachineWindow, manager.adGetRandomRewards];
        // OfType drops unset popups and Distinct drops repeated ones, so either brings the count
        // below 3. With one popup given twice the count is 2, and the message is appended after
        // the others.
        return offers.OfType<UIAdWindow>().Distinct().Count() == offers.Length
            ? mistakes
            : mistakes.Append($"{manager} must be given three different offer popups.");
    }

    /// <summary>
    /// The first arm that matches decides, so a part gets the needs of one arm only, and a new arm
    /// for a subclass must stand above its base. A need that applies to some parts only is written
    /// as "not that kind, or the condition holds", so other kinds pass. Where order counts it is
    /// checked by position: the task list's flights must be coins then diamonds, and the shop items
    /// are paired with the table rows one by one. Zip stops at the shorter list, so the separate
    /// count check is what catches a surplus item or row.
    /// </summary>
    private static (bool IsMet, string What)[] Needs(Component part) => part switch
    {
        UIAdWindow popup =>
        [
            (popup.m_uiRoot == popup.SceneObject, "be its own root"),
            (popup.m_type != WindowType.FEVER || popup.m_feverBtn is { SceneObject.ActiveSelf: true },
                "start with its free button active"),
            (popup.m_type != WindowType.RANDOM || (popup.m_randomImage.Count == Enum.GetValues<PropType>().Length
                && HasLabel(popup, $"BG/{OfferLabels.Name}")), "have a name label and a picture for each boost"),
        ],
        UIBasePanel panel =>
        [
            StartsActive(panel),
            (panel.m_uiRoot is { } root && root.Transform.Parent?.IsAtOrBelow(panel.Transform) == true, "have its root below it"),
            (panel is not UIChar sheet || !sheet.m_showBtn.Transform.IsAtOrBelow(sheet.m_uiRoot!.Transform),
                "have its opener outside its root"),
        ],
        UIHighValueItem panel => [StartsInactive(panel), Labelled<HighValueItemType>(panel.m_imageList)],
        UIPropTimer timer => [StartsActive(timer), Labelled<PropType>(timer.m_prosImageList)],
        UIStarRating or UISkillUpgrade => [StartsInactive(part)],
        IapDaily daily =>
            [StartsActive(daily), (daily.SceneObject.Get<UIRedPoint>() is not null, "share its object with its dot")],
        UIShopGuide guide =>
        [
            StartsActive(guide),
            (guide.m_shopAwardBtn == guide.Transform.Root.SceneObject.GetInChildren<IapDaily>()?.button_Free,
                "point at the free claim"),
        ],
        UITask list =>
        [
            StartsActive(list),
            (list.SceneObject.GetAll<UIFly>().Select(ItemFlown).SequenceEqual([GameConsts.Item_Coin, GameConsts.Item_Diamond]),
                "share its object with two flights, to the coins and then to the diamonds"),
            (list.SceneObject.GetAll<Component>().TakeWhile(other => other != list).OfType<UIRedPoint>().Any(),
                "wake after its dot"),
        ],
        UIShop shop =>
        [
            (shop.panel_Content.StartsShown(), "start with its content active"),
            (shop.button_Open.SceneObject.GetInChildren<Graphic>() is not { TakesClicks: true },
                "keep its open button out of reach"),
        ],
        UIShopListTab tab =>
        [
            StartsActive(tab),
            (tab.SceneObject.GetAllInChildren<UIShopItem>().Count == tab.Rows.Count,
                "have an active item for each row of its table"),
            (tab.SceneObject.GetAllInChildren<Toggle>().Count == 1, "have one toggle of its own"),
            (tab.SceneObject.GetAllInChildren<Image>().Exists(paper =>
                paper is { TakesClicks: true, Color.A: 1 } && paper.RectTransform.Rect.Size == tab.RectTransform.Rect.Size),
                "have an opaque background that takes clicks, since the other tabs stay behind it"),
            (tab.SceneObject.GetAllInChildren<UIShopItem>().Zip(tab.Rows).All(item =>
                (DICT_DRESS.Para[item.Second.DRESS_ID].COST == 0)
                == (item.First.SceneObject.GetInChildren<UIShopItemLock>() is null)),
                "have an active lock on exactly the dresses that cost something"),
        ],
        UIShopItemLock cover =>
        [
            (cover.SceneObject.Get<Graphic>() is { TakesClicks: true } && cover.SceneObject.Get<Control>() is not null,
                "swallow clicks"),
            (cover.SceneObject.GetInParents<UIShopTab_Lottery>() is null || cover is UIShopItemLock_Dimond { button_Lock: null },
                "be a diamond lock without a button, since it is in the lottery"),
        ],
        UIShopShow preview =>
            [(DICT_DRESS.Para.Values.All(dress => dress.TYPE < preview.points.Length), "have an anchor for each dress type")],
        UiShopItemPanel => [StartsActive(part)],
        Graphic { TakesClicks: true } graphic when graphic.SceneObject.Path.Contains("/HUD/") =>
            [(graphic.SceneObject.Get<Control>() is not null, "take no clicks, since it only decorates the HUD")],
        _ => [],
    };

    /// <summary>
    /// Finds the item a flight leads to by searching the target's whole tree for the counter whose
    /// icon is that target. It gives 0 when no counter matches, which then fails the comparison
    /// with the two expected items.
    /// </summary>
    private static int ItemFlown(UIFly flight) =>
        flight.target.Root.SceneObject.GetAllInChildren<UIGameResource>()
            .Find(counter => counter.m_icon.Transform == flight.target)?.m_itemID ?? 0;

    // The test buttons are switched off outside a debug run, along with the panel that folds them.
    private static (bool, string) StartsActive(Component part) =>
        (part is ShowDebugBtn || part.SceneObject.StartsShown(), "start active");

    /// <summary>
    /// Looks only at the object's own switch, unlike StartsActive, which needs the parents to be on
    /// as well. A panel that is switched on below a hidden parent is therefore still reported.
    /// </summary>
    private static (bool, string) StartsInactive(Component part) => (!part.SceneObject.ActiveSelf, "start inactive");

    /// <summary>
    /// A missing child and a child without a Text both give false.
    /// </summary>
    private static bool HasLabel(Component part, string path) => part.Transform.Child(path)?.SceneObject.Get<Text>() is not null;

    /// <summary>
    /// The count must equal the number of enum members: with 4 members, 3 or 5 pictures fail.
    /// Adding a member therefore calls for a new labelled picture in the scene.
    /// </summary>
    private static (bool, string) Labelled<TKind>(List<Image> pictures) where TKind : struct, Enum => (
        pictures.Count == Enum.GetValues<TKind>().Length && pictures.TrueForAll(picture => HasLabel(picture, OfferLabels.Name)),
        $"have a labelled picture for each {typeof(TKind).Name}");
}
