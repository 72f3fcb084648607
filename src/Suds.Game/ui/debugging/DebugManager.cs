namespace Suds.Game.UI;

/// <summary>Values that a developer can keep on a content scene. The game reads none of them.</summary>
public sealed class DebugManager : Component
{
    public int addMoneyCount;
    public int addExpCount;
    public List<Transform> flMovTfList = [];
}
