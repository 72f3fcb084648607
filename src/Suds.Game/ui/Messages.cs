namespace Suds.Game.UI;

/// <summary>The log and error texts of the user interface.</summary>
internal static class Messages
{
    public const string NoRootToShow = "[Tarqo] ui root is null!";
    public const string NoRootToHide = "[UIBase] ui root is null!";
    public const string CapacityIsMax = "[Tarqo] char capacity lv is max {0}";
    public const string MachineAClicked = "µг»чБЛ»ъЖчAЙэј¶°ґЕҐ";
    public const string NoFlightDestination = "·ЙµЅµДО»ЦГОЄїХ";
}
