namespace Suds.Game.Progression;

/// <summary>Dresses the avatar that it is on.</summary>
public sealed class SkinInit : Component
{
    protected override void OnWake() => SceneObject.GetAllInChildren<Skin>(includeInactive: true)
        .ForEach(skin => skin.Init());
}
