using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>No boost appears inside furniture, or where its popup would open on a player who is using something else.</summary>
public sealed class BoostsLieOnFreeFloor : SceneRule
{
    protected override IEnumerable<string> Check(BuiltScenes scenes) =>
        from laundry in scenes.Laundries
        from spawner in laundry.All<RandomItems>()
        let reach = spawner.items.SelectMany(item => item.All<Collider>()).Select(zone => zone.Size.X / 2).DefaultIfEmpty().Max()
        from point in spawner.Points()
        from other in InTheWay(laundry, spawner.PointListArea1.Contains(point))
        where other.Bounds.Intersects(new Bounds(point.Position + Vector3.UnitY / 2, new Vector3(reach)))
        select $"The boost at {laundry.Transform.ToLocal(point.Position).Flat()} would touch {other.SceneObject.Path}.";

    // A later area's point is used only once its row is open, when the row's pad and building site are gone.
    private static IEnumerable<Collider> InTheWay(Factory laundry, bool isInFirstArea)
    {
        var rows = laundry.All<UnlockArea>().FindAll(area => !isInFirstArea && area.m_unlockType == EUnlockType.ProducerA);
        return laundry.All<Collider>().Where(collider =>
            (!collider.IsTrigger || collider.SceneObject.Get<TriggerCallBack>() is not null
                || collider.SceneObject.Get<CollectingArea>() is not null)
            && collider.SceneObject.Get<TransparentWall>() is null
            && collider.SceneObject.GetInParents<AdProp>() is null
            && collider.SceneObject.GetInParents<NewbieBlock>() is null
            && !rows.Exists(row => collider.IsIn(row.SceneObject) || collider.IsIn(row.forLockObj)));
    }
}
