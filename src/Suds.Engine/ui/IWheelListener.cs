namespace Suds.Engine.UI;

/// <summary>Hears the wheel turn over a graphic at or below its object.</summary>
public interface IWheelListener
{
    void OnWheel(float notches);
}
