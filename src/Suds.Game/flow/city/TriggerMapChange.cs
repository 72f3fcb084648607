namespace Suds.Game.Flow;

/// <summary>Makes the player jump aboard once the way to the next city is paid.</summary>
public sealed class TriggerMapChange : Component
{
    public Transform jumpEndTf = null!;
    public float jumpPower;
    public float jumpDuration;
    public float scaleDuration;

    /// <summary>The player's scale at the end of the jump.</summary>
    public Vector3 scaleEndTf;

    public bool PlayerAnimation(IEvent evt)
    {
        // The boats of the maps left behind still hear the event.
        if (!SceneObject.IsActive)
            return true;

        var player = GameManager.Instance.Player;
        player.PlayerCanMove();
        var shrink = player.Transform.TweenScale(scaleEndTf, scaleDuration);
        player.Transform.TweenJump(jumpEndTf.Position, jumpPower, jumpDuration).OnComplete(() =>
        {
            shrink.Kill(complete: true);
            Land(player);
        });
        return true;
    }

    protected override void OnStart() => Events.Listen(EEventType.Logic_CityUnlock, PlayerAnimation, SceneObject);

    private static void Land(Player player)
    {
        player.PlayerCanNotMove();
        if (DICT_MAP.Para[GameSaver.Instance.Record.mainMap.mainMapID].NEXT_ID == 0)
            player.Transform.LocalScale = Vector3.One;
        Events.Raise(EEventType.Logic_CityChangeStart);
    }
}
