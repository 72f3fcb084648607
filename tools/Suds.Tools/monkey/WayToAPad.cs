using System.Globalization;
using Suds.Game.Floor;
using Suds.Game.Progression;
using Suds.Tools.Play;

namespace Suds.Tools.Monkey;

/// <summary>
/// Finds, in a copy of a save, the ways that a script driving the real window takes to pay into a pad through the
/// pointer: from where a launch puts the player to the till of the nearest pick-up counter, where money can be had, and
/// on from there to the cheapest pad that is on sale.
/// </summary>
internal static class WayToAPad
{
    private static readonly string[] Copied = ["SaveData_4", "SaveData_4_BackUp", "settings.json", "remote-config.json"];

    /// <returns>
    /// A line "till" and a line "pad", each with the corners of its way in whole centimetres, its goal last. Both are
    /// empty if there is no such way.
    /// </returns>
    public static string Find(string dataFolder)
    {
        using var host = new GameHost();
        foreach (var name in Copied.Where(name => File.Exists(Path.Combine(dataFolder, name))))
            File.Copy(Path.Combine(dataFolder, name), Path.Combine(host.Folder, name));
        host.LaunchAndStart();
        host.Step(10);

        var here = new Surroundings();
        var start = here.Player.Transform.Position;
        List<Vector3> toTill = [], toPad = [];
        var till = here.PickUps
            .Where(counter => counter.IsRunning)
            .Select(counter => counter.OutputArea.Collider.Bounds.Center)
            .OrderBy(place => Vector3.Distance(place, start))
            .FirstOrDefault(place => NavSurface.FindPath(start, place, toTill));
        var pad = here.Pads
            .Where(pad => pad.SceneObject.IsActive && !pad.hasUnlocked && !pad.canNotBeUnlock)
            .OrderBy(pad => pad.RestGoldForUnlock)
            .FirstOrDefault(pad => toTill.Count > 0 && NavSurface.FindPath(till, Walker.ZoneOf(pad).Bounds.Center, toPad));
        return pad is null ? "till\npad" : $"till {Centimetres(toTill)}\npad {Centimetres(toPad)}";
    }

    private static string Centimetres(List<Vector3> corners) => string.Join(' ',
        corners.SelectMany(corner => new[] { corner.X, corner.Z })
            .Select(metres => ((int)MathF.Round(metres * 100)).ToString(CultureInfo.InvariantCulture)));
}
