/*
 * Collects the camera views that the components of each content scene call for, through ViewsOf,
 * and reports those without a usable shot in the scene's CameraManager. A shot is usable only if
 * its camera is set and shown from the start.
 */
using Suds.Game.Ads;
using Suds.Game.Flow;
using Suds.Game.Progression;
using View = Suds.Game.Flow.CameraManager.ECMType;

namespace Suds.Tools.Lint;

/// <summary>Every view that a scene's rules cut to has a camera.</summary>
public sealed class ViewsHaveCameras : SceneRule
{
    /// <summary>
    /// Distinct gives one message for each missing view, however many parts ask for it. A scene
    /// without a CameraManager yields nothing.
    /// </summary>
    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
        from scene in scenes.Content
        from cameras in scene.All<CameraManager>()
        from view in scene.All<Component>().SelectMany(ViewsOf).Distinct()
        where !cameras.m_CMDatasList.Exists(
            shot => shot.m_cmType == view && shot.m_vcm?.SceneObject.StartsShown() == true)
        select $"{scene.Name} has no camera for the view {view}.";

    /// <summary>
    /// The manager is itself among the components, so a scene that has one needs at least the
    /// Player view. A part that fits no arm asks for no view.
    /// </summary>
    private static View[] ViewsOf(Component part) => part switch
    {
        CameraManager => [View.Player],
        Upgrader => [View.Upgrader],
        UnlockOffice => [View.Office],
        NewbieManager { useNewbieMode: true } => [View.PreNewbie, View.Newbie],
        Unlock_2Area => [View.BuyNewArea],
        Unlock_FactoryEcit => [View.OfficeExit],
        UnlockAdsObj => [View.Light_box, View.People_box],
        UnlockArea { m_unlockType: EUnlockType.Left } => [View.Left],
        UnlockArea { m_unlockType: EUnlockType.Right } => [View.Right],
        _ => [],
    };
}
