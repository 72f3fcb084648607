using Suds.Game.Ads;
using Suds.Game.Record;
using Suds.Platform;
using Suds.Platform.Ads;

namespace Suds.Tests.Game.Ads;

/// <summary>A run with the local services, a fresh record and an ad manager whose first loads have been answered.</summary>
public sealed class AdWorld : TestWorld
{
    /// <param name="prepare">Runs before the manager starts.</param>
    public AdWorld(Action<AdSettings>? prepare = null)
    {
        LocalServices.Install(SettingsFile.Load(World.Options));
        prepare?.Invoke(Settings);
        Manager = ADIronSource.Instance;
        Step(3);
    }

    public ADIronSource Manager { get; }

    public AdSettings Settings => ServiceRegistry.Get<AdSettings>();

    public LocalAdService Service => ServiceRegistry.Get<LocalAdService>();

    public ObjPlayer Record => GameSaver.Instance.Record;

    /// <summary>Leaves the card open for so many real seconds, closes it, and lets the next ad load.</summary>
    public void Watch(float seconds = LocalAdService.RewardedSeconds + 0.1f)
    {
        Run(seconds);
        Service.Showing!.Close();
        Step(2);
    }

    /// <summary>Plays until a line that ends so is logged, and gives the whole game seconds that it took.</summary>
    public int SecondsUntilLogged(string ending)
    {
        var (start, isLogged) = (Clock.ExactTime, false);
        Action<LogEntry> watch = entry => isLogged |= entry.Message.EndsWith(ending);
        World.Logged += watch;
        RunUntil(() => isLogged, withinSeconds: 400);
        World.Logged -= watch;
        return (int)Math.Round(Clock.ExactTime - start);
    }
}
