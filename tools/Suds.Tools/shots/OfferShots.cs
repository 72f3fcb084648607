/*
 * Pictures what the player can be offered in the first laundry, by playing the real game up to
 * that moment. Each shot goes through Play, which prepares the saved record, launches the game and
 * only then arranges the scene. The helpers build on each other: Approach puts the player near a
 * thing's zone, Enter puts the player in it, and Buy enters and then clicks the window's button.
 */
using Suds.Game.Ads;
using Suds.Game.Core;
using Suds.Game.Floor;
using Suds.Game.Record;
using Suds.Game.UI;
using Suds.Tools.Play;
using static Suds.Tools.Play.InScenes;

namespace Suds.Tools.Shots;

/// <summary>The booths, boosts and valuables of the first laundry, waiting, on offer and in use.</summary>
public sealed class OfferShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        Reveal("fever", EEventType.Logic_UnlockAdWashingMachine),
        Reveal("helper", EEventType.Logic_UnlockAdHelper),
        Play("booths", world => Approach(world, Here<AdHelper>(), new(-1.6f, -1.5f))),
        Play("helper-hired", world => Buy(world, Here<AdHelper>())),
        Play("fever-running", world => Buy(world, Here<AdWashingMachine>())),
        Play("golden-washers", GoldenWashers, record => record.FullyBought(1).WithTasksClaimed(1)),
        .. Enum.GetValues<PropType>().SelectMany(Boost),
        .. Enum.GetValues<HighValueItemType>().Select(type => Play($"{type}", world => Valuable(world, type))),
    ];

    /// <summary>
    /// Names become lower case with dashes, so WasherSpeed_X2 lying on the floor is
    /// "offer-washerspeed-x2-lying".
    /// </summary>
    private static Shot Play(string name, Action<ShotWorld> arrange, Action<ObjPlayer>? prepare = null) =>
        new($"offer-{name.ToLowerInvariant().Replace('_', '-')}", world =>
        {
            world.Prepare(record =>
            {
                record.AfterTutorial().AfterReveals().AtLevel(5).WithDiamonds(25);
                // Runs after the shared preparation so that a shot can override it, as Reveal does
                // when it clears both unlock flags.
                prepare?.Invoke(record);
            });
            world.LaunchAndStart();
            arrange(world);
        });

    private static Shot Reveal(string booth, EEventType key) => Play($"reveal-{booth}", world =>
    {
        Events.Raise(key);
        world.Run(1.2f);
    }, record => record.unlockAdHelper = record.unlockAdWashingMachine = false);

    private static Shot[] Boost(PropType type) =>
    [
        Play($"{type}-lying", world => Approach(world, world.Spawn(type), new(1.8f, 0))),
        Play($"{type}-popup", world => Enter(world, world.Spawn(type))),
        Play($"{type}-running", world =>
        {
            Buy(world, world.Spawn(type));
            Enter(world, Here<CounterProducer>().outputArea);
            world.Run(8);
            var finger = new Finger(world);
            new Walker(finger).WalkTo(Walker.Place + new Vector2(-2.5f, -1.3f));
            finger.LetGo();
        }),
    ];

    /// <summary>
    /// The offset is counted from the zone, not from the thing itself. The second that follows
    /// gives the game time to respond to the move.
    /// </summary>
    private static void Approach(ShotWorld world, Component thing, Vector2 offset)
    {
        Here<Player>().MoveTo(Walker.ZoneOf(thing).Transform.Position + offset.AtHeight());
        world.Run(1);
    }

    private static void Enter(ShotWorld world, Component thing) => Approach(world, thing, default);

    private static void Buy(ShotWorld world, AdBase offer)
    {
        // The player has to be in the zone first, since the button to click belongs to the offer's
        // window. It is the diamond button, and Play has put 25 diamonds in the record.
        Enter(world, offer);
        new Finger(world).Click(offer.m_uiAdWindow!.m_diamondBtn);
        world.Run(0.7f);
    }

    private static void GoldenWashers(ShotWorld world)
    {
        Buy(world, Here<AdWashingMachine>());
        world.Run(25);
        Approach(world, Here<WashingMachineWall>().inputArea, new(-3.5f, -1.5f));
    }

    private static void Valuable(ShotWorld world, HighValueItemType type)
    {
        world.StartWash();
        var valuables = Here<RandomHighValueItem>();
        // The type can't be passed in, so items are produced until the window holds the wanted
        // one. The loop ends only if ProduceItem can yield that type.
        do
            valuables.ProduceItem();
        while (UIManager.Instance.uiHighValueItem.m_type != type);
        world.RunUntil(() => valuables.m_item is not null);
        world.Run(1.6f);
    }
}
