using Suds.Content.Templates;

namespace Suds.Content.Scenes;

public sealed partial class FloorPlan
{
    private static readonly Vector3 OfficeZone = new(0, 0, -2.05f);
    private static readonly Vector2 OfficeMat = new(2, 1.7f);

    // Helpers are hired here and wait here for work: at the foot of the desk, so that they leave the mat's icon and word
    // in view. Any nearer to the desk and they would start inside the office's solid.
    private static readonly Vector3 StaffDoor = new(0, 0, -1.3f);

    /// <summary>Adds the four stations that open by level. Each is 3 wide, and reaches from z + 1 to z - 3.1.</summary>
    public void Offices(Ground ceo, Ground hr, Ground marketing, Ground dressBooth)
    {
        Office(new CEO { id = Data.CEO }, ceo, Blocks.Ceo, EUnlockType.CEO, Models.Offices.Manager, Icons.PlayerSpeed,
            "Skills");
        Office(
            new Marketing { id = Data.MARKETING },
            marketing, Blocks.Marketing, EUnlockType.Marketing, Models.Offices.Marketing, Icons.Marketing, "Marketing");

        var staff = Office(
            new HR { id = Data.HR }, hr, Blocks.Hr, EUnlockType.HR, Models.Offices.StaffRoom, Icons.StaffCount, "Staff");
        staff.workerParent = Root.Group("Staff");
        People.Helper(staff.Transform, StaffDoor);
        staff.adWorkerPrefab = People.AdHelper(staff.Transform, StaffDoor).SceneObject;

        var booth = Office(
            new Shop_Game(), dressBooth, Blocks.DressBooth, EUnlockType.Shop, Models.Offices.DressBooth, Icons.Hanger,
            "Outfits");
        booth.m_arrow = PointAt(booth);
    }

    /// <summary>Adds a hidden arrow over a station's zone.</summary>
    internal static SceneObject PointAt(Upgrader station) =>
        Guides.Pointer(station.Transform, OfficeZone).Transform.Hidden();

    /// <summary>The zone of an office's or a booth's mat: the player's middle is in it while it stands on the mat.</summary>
    private static TriggerCallBack MatZone(Transform mat) =>
        mat.Zone(OfficeZone, OfficeMat.X - Pads.PlayerWidth, OfficeMat.Y - Pads.PlayerWidth);

    private T Office<T>(T station, Ground at, int block, EUnlockType type, Mesh model, Sprite icon, string name)
        where T : Upgrader
    {
        var plot = Root.Group(name, at);
        plot.Solid(Solids.Around(default, 2.9f, 1.9f));
        var open = plot.Group("Open");
        var shown = open.Show(model);
        shown.SceneObject.Add<PopIn>();
        Fixtures.SeeThrough(shown, width: 3, back: 1);

        var desk = open.Group("Station");
        desk.Show(Counters.FloorMark(OfficeMat, Palette.Sun), OfficeZone, castsShadow: false);
        desk.Decal(OfficeZone).Badge(icon, name);
        station.showUIZone = MatZone(desk);
        station.notEnoughMoneyColor = Palette.Coral.Lighter();
        var puff = desk.Emit(Particles.Puff, OfficeZone);
        puff.DestroysWhenDone = true;
        station.m_triggerParticle = puff.Transform.Hidden();

        var area = Pad(plot, block, type, icon, name, open.SceneObject, OfficeZone);
        area.forLockObj = plot.Show(Interior.Crates, name: "Packed").SceneObject;
        return desk.SceneObject.Add(station);
    }
}
