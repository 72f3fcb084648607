using Suds.Game.Floor;

namespace Suds.Content.Templates;

/// <summary>Plays a sound each time a door starts to open.</summary>
public sealed class DoorSound : Component
{
    public AutoDoor Door = null!;
    public AudioSource Source = null!;

    private bool _wasOpen;

    protected override void OnUpdate()
    {
        var isOpen = Door.allCustomer > 0;
        if (isOpen && !_wasOpen)
            Source.Play();
        _wasOpen = isOpen;
    }
}
