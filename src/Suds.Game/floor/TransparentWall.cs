namespace Suds.Game.Floor;

/// <summary>Turns a wall's materials see-through while the player stands behind it.</summary>
public sealed class TransparentWall : Component
{
    public List<Material> materials = [];
    public TriggerCallBack triggerCallBack = null!;

    /// <summary>The alpha while the player is in the zone.</summary>
    public float onEnterTransparent;
    public string colorName = Material.ColorProperty;

    protected override void OnStart() => triggerCallBack.SetPlayerCallbacks(() => Fade(onEnterTransparent), () => Fade(1));

    private void Fade(float alpha)
    {
        foreach (var material in materials)
            material.SetColor(colorName, material.GetColor(colorName) with { A = alpha });
    }
}
