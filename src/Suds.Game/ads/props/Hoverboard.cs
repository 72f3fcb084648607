namespace Suds.Game.Ads;

/// <summary>What the player rides during the washer-speed boost.</summary>
public sealed class Hoverboard()
    : Ride(EEventType.Logic_Prop_WasherSpeedUp, EEventType.Logic_Prop_WasherSpeedUpFinished, "UseHoverboard");
