using System.Text;
using Microsoft.Extensions.Configuration;
using Suds.Game.Core;
using Suds.Game.Data;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Platform;
using Suds.Platform.Saves;

namespace Suds.Tests.Game.Record;

/// <summary>A run with the real save store, the <see cref="SmallTables"/> and no scenes.</summary>
internal sealed class RecordWorld : TestWorld
{
    public RecordWorld() : base(options => options with { InstallFolder = InstallFolderIn(options.DataFolder) })
    {
        SmallTables.WriteAll(InstallFolder);
        InstallServices();
    }

    public string InstallFolder => InstallFolderIn(Folder);

    public string MainFile => Path.Combine(Folder, "SaveData_4");

    public string BackupFile => Path.Combine(Folder, "SaveData_4_BackUp");

    public ObjPlayer Player => GameSaver.Instance.Record;

    public ObjFactory FirstFactory => Player.factoryWorld.factories[0];

    public ObjItem Coins => Player.bag.GetItem(GameConsts.Item_Coin)!;

    public ObjItem Diamonds => Player.bag.GetItem(GameConsts.Item_Diamond)!;

    public ObjItem Experience => Player.bag.GetItem(GameConsts.Item_Exp)!;

    public int Saves => Entries.Count(entry => entry.Message.EndsWith("保存主存档成功"));

    /// <summary>The analytics events sent so far, as the analytics manager logs them.</summary>
    public string[] Milestones =>
        [.. Entries.Select(entry => entry.Message.Split("事件名称 = "))
            .Where(parts => parts.Length > 1).Select(parts => parts[1].Split(',')[0])];

    private static SaveCipher Cipher => new(ServiceRegistry.Get<IConfiguration>()[FileSaveStore.PasswordSetting]!);

    public static string InstallFolderIn(string dataFolder) => Path.Combine(dataFolder, "install");

    /// <summary>Installs the local services with the settings that the game ships.</summary>
    public static void InstallServices() =>
        LocalServices.Install(SettingsFile.Load(World.Current.Options with { InstallFolder = AppContext.BaseDirectory }));

    public static RecordWorld Loaded()
    {
        var world = new RecordWorld();
        GameSaver.Instance.Load();
        return world;
    }

    public static string JsonOf(string file) => Encoding.UTF8.GetString(Cipher.Decipher(File.ReadAllText(file)));

    public static void WriteJson(string file, string json, SaveCipher? cipher = null)
    {
        var content = Encoding.UTF8.GetBytes(json);
        var text = new byte[SaveCipher.TextLength(content.Length)];
        File.WriteAllBytes(file, text[..(cipher ?? Cipher).Encipher(content, text)]);
    }

    /// <summary>A list that fills with the parameters of each event of that key.</summary>
    public static List<(object?, object?)> Hear(EEventType key)
    {
        List<(object?, object?)> heard = [];
        Events.Listen(key, raised =>
        {
            heard.Add((raised.GetParam1(), raised.GetParam2()));
            return true;
        });
        return heard;
    }

    /// <summary>The hub stays hidden: awake, it would ask for a whole laundry.</summary>
    public static GoldManager AddWallet()
    {
        var hub = new SceneObject("Hub");
        hub.SetActive(false);
        return hub.Add<GameManager>().goldManager = hub.Add<GoldManager>();
    }

    /// <summary>Ends the run without a save and starts the next, which has yet to load.</summary>
    public void Crash()
    {
        RestartWorld();
        InstallServices();
    }

    public void CrashAndLoad()
    {
        Crash();
        GameSaver.Instance.Load();
    }

    public void SaveAndReload()
    {
        GameSaver.Instance.Save();
        CrashAndLoad();
    }
}
