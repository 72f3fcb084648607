/*
 * Pairs each laundry with a prepared record and a camera position. Every shot goes through Enter,
 * which prepares the record, launches the game and lets it run; the half-bought and fully bought
 * views then pass through Look, which moves the camera. Laundry 1 has one shot more than the
 * others, from behind a booth.
 */
using Suds.Content.Scenes;
using Suds.Game.Ads;
using Suds.Game.Flow;
using Suds.Game.Record;
using Suds.Tools.Play;

namespace Suds.Tools.Shots;

/// <summary>
/// Every laundry as the player finds it, half bought, on coming back to it, hard at work when all is bought, and whole
/// from far above.
/// </summary>
public sealed class LaundryShots : IShotList
{
    private const int Count = 8;
    private const float WarmUpSeconds = 25;

    public IEnumerable<Shot> Shots => Enumerable.Range(1, Count).SelectMany(number => (Shot[])
    [
        new($"laundry-{number}-fresh", world => Enter(world, record => record.InLaundry(number), seconds: 8)),
        new($"laundry-{number}-half", world => HalfBought(world, number)),
        new($"laundry-{number}-return", world => Returning(world, number)),
        .. number == 1 ? [new Shot("laundry-1-booths", world => BehindBooth(world, 1))] : (Shot[])[],
        new($"laundry-{number}-bought", world => AtWork(world, number, back: 4.5f)),
        new($"laundry-{number}-bought-back", world => AtWork(world, number, back: 13)),
        new($"laundry-{number}-plan", world => AtWork(world, number, back: 5.5f, zoomOut: 2)),
    ]);

    /// <summary>
    /// The record has to be prepared before the launch, since the game starts from it. The seconds
    /// are counted after the start button is pressed.
    /// </summary>
    private static void Enter(ShotWorld world, Action<ObjPlayer> prepare, float seconds)
    {
        world.Prepare(prepare);
        world.LaunchAndStart();
        world.Run(seconds);
    }

    /// <summary>
    /// Block numbers that are the same for each laundry; Blocks.Id turns them into the ids of one
    /// laundry.
    /// </summary>
    private static readonly int[] HalfOfIt =
        [Blocks.FirstDropOff + 1, .. Enumerable.Range(Blocks.FirstWasher, 4), Blocks.FirstPickUp, Blocks.Rows[0]];

    private static void HalfBought(ShotWorld world, int number)
    {
        Enter(world, record => record.InLaundry(number).WithBlocks(HalfOfIt.Select(block => Blocks.Id(number, block))), seconds: 8);
        Look(world, back: 5.5f, zoomOut: 2);
    }

    /// <summary>Back after an hour away, with what was earned meanwhile lying where the player arrives.</summary>
    private static void Returning(ShotWorld world, int number) => Enter(world, record =>
    {
        // The blocks come from the same list as in the half-bought shot, so the two differ in the
        // save time and the shorter run.
        record.InLaundry(number).WithBlocks(HalfOfIt.Select(block => Blocks.Id(number, block)));
        record.saveTime = Clock.Now.AddHours(-1);
    }, seconds: 3);

    private static void BehindBooth(ShotWorld world, int number)
    {
        // The booth is looked up only after Enter, when the laundry's scene is there to be
        // searched.
        Enter(world, record => record.InLaundry(number).FullyBought(number), seconds: 1);
        GameManager.Instance.Player.MoveTo(Find.First<AdHelper>()!.Transform.Position + Vector3.UnitZ * 1.1f);
        world.Run(1.5f);
    }

    /// <param name="back">How far behind the place of arrival the view is centred.</param>
    private static void AtWork(ShotWorld world, int number, float back, float zoomOut = 1)
    {
        Enter(world, record => record.InLaundry(number).FullyBought(number), WarmUpSeconds);
        Look(world, back, zoomOut);
    }

    private static void Look(ShotWorld world, float back, float zoomOut)
    {
        var view = Find.First<CameraManager>()!.m_CMDatasList
            .Find(shot => shot.m_cmType == CameraManager.ECMType.Player)!.m_vcm;
        // The offset is scaled before it is moved back, so the zoom does not stretch the move: a Z
        // of 10 with zoom 2 and back 5.5 becomes 14.5.
        view.Offset = view.Offset * zoomOut - Vector3.UnitZ * back;
        world.Run(1);
    }
}
