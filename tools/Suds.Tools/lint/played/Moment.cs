using Suds.Game.Progression;

namespace Suds.Tools.Lint;

/// <summary>A stop of the <see cref="Walkthrough"/>, at which the running game can be looked at.</summary>
/// <param name="Place">The laundry or the map that the player is in.</param>
/// <param name="When">Completes a sentence about a mistake.</param>
internal sealed record Moment(Component Place, string When, bool IsFenced = false, bool IsComplete = false)
{
    /// <summary>The pads that would take money now.</summary>
    public List<UnlockArea> Pads =>
        Shown<UnlockArea>().FindAll(area => area is { OpeningLevel: null, canNotBeUnlock: false });

    public List<T> Shown<T>() where T : class => Place.SceneObject.GetAllInChildren<T>();
}
