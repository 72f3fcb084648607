namespace Suds.Content.Sounds;

/// <summary>Plays a sound each time its object is shown. The source must be awake before it.</summary>
public sealed class Chime : Component
{
    public AudioSource Source = null!;

    protected override void OnEnable() => Source.Play();
}
