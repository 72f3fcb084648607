using Suds.Game.Progression;

namespace Suds.Tools.Play;

/// <summary>Something on sale: a pad, or a <paramref name="Row"/> of an office's panel.</summary>
internal readonly record struct Purchase(int Price, Component Place, PropertyForUpgrade? Row = null)
{
    public override string ToString() => $"{Place.SceneObject.Path} for {Price}";
}
