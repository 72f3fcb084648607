using Suds.Game.Floor;
using Suds.Game.Flow;
using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>Until its camera cut, the tutorial's coins can go nowhere else, and no gift is lost to its restart.</summary>
public sealed class TutorialIsFenced : ILintRule
{
    public IEnumerable<string> Check() =>
        from moment in Walkthrough.Moments().TakeWhile(moment => moment.IsFenced)
        let body = GameManager.Instance.Player.SceneObject.Require<CharacterController>()
        from zone in Reach.ByPlayer(OffLimits(moment), margin: body.Radius)
        select $"The player can reach {zone.SceneObject.Path} {moment.When}.";

    private static IEnumerable<Collider> OffLimits(Moment moment) =>
    [
        .. moment.Pads.Where(pad => pad.SceneObject.Get<NewbeePoint>() is null)
            .Select(pad => pad.m_triggerCallBack.Collider),
        .. moment.Shown<GroundMoneyArea>().Select(pile => pile.SceneObject.Require<Collider>()),
    ];
}
