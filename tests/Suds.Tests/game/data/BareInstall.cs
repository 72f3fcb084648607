namespace Suds.Tests.Game.Data;

/// <summary>A run beside which nothing is shipped but what the test puts there.</summary>
public sealed class BareInstall() : TestWorld(options => options with { InstallFolder = options.DataFolder })
{
    public void Ship(string table, byte[] bytes) => File.WriteAllBytes(
        Path.Combine(Directory.CreateDirectory(Path.Combine(Folder, "Resources", "Data")).FullName, table), bytes);
}
