namespace Suds.Game.Core;

/// <summary>Plays the click sound when its control is pressed.</summary>
public class UIButtonDown : Component, IPressListener
{
    public virtual void OnPointerDown(PointerEvent pointer) => AudioManage.Instance?.UIButtonAudio.Play();
}
