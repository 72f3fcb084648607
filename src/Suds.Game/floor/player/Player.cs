namespace Suds.Game.Floor;

/// <summary>The player's character: the hub through which others reach its steering, its hand and its animator.</summary>
public sealed class Player : Component
{
    public PlayerMove2 playerMove2 = null!;
    public Collector collector = null!;
    public MoneyCollector m_moneyCollector = null!;
    public UniversalAnimator playerAnimation = null!;
    public bool useFlyMoney;
    public SceneObject? moneyPrefab;
    public PutMoneyTavioData flyMoneyData = new();

    public PlayerMove2 PlayerMove => playerMove2;

    public Collector Collector => collector;

    public MoneyCollector MoneyCollector => m_moneyCollector;

    public UniversalAnimator PlayerAnimation => playerAnimation;

    public float FlyInterval => flyMoneyData.timeInterval;

    private CharacterController Controller => SceneObject.Require<CharacterController>();

    public void Init()
    {
        InitProperties(ref playerMove2);
        InitProperties(ref collector);
        InitProperties(ref playerAnimation);
        collector?.Init();
    }

    public void InitProperties<T>(ref T part) where T : Component
    {
        if (SceneObject.Get<T>() is { } found)
            part = found;
        else
            Log.Error(Messages.ComponentMissing + typeof(T).Name);
    }

    public void MoveTo(Vector3 position)
    {
        Controller.Enabled = false;
        Transform.Position = position;
        Controller.Enabled = true;
    }

    /// <summary>Switches the controller off, so that a tween can move the character.</summary>
    public void PlayerCanMove() => Controller.Enabled = false;

    /// <summary>Switches the controller on again.</summary>
    public void PlayerCanNotMove() => Controller.Enabled = true;

    /// <summary>Lets one note fly from the player to <paramref name="position"/>, for show only.</summary>
    public void FlyMoneyTo(Vector3 position, Transform? parent = null, Action? onComplete = null)
    {
        if (!useFlyMoney)
            return;
        if (moneyPrefab is null)
        {
            Log.Error(Messages.FlyingMoneyMissing);
            return;
        }

        var note = moneyPrefab.Spawn(moneyPrefab.Transform.Position, Rotations.Euler(flyMoneyData.startEular), null).Transform;
        note.SetParent(parent ?? Laundry.SpawnRoot);
        var scale = note.LocalScale;
        note.LocalScale = scale * flyMoneyData.startScale;
        note.TweenScale(scale, flyMoneyData.jumpTime);
        note.TweenRotate(flyMoneyData.finalEular, flyMoneyData.jumpTime);
        flyMoneyData.StartDo(note, position).OnComplete(() =>
        {
            onComplete?.Invoke();
            note.SceneObject.Destroy();
            VibrateHelper.SetVibrator(0.1f, true);
        });
    }

    /// <summary>The flight of a note that is paid into an area.</summary>
    public sealed class PutMoneyTavioData : PutTavioData
    {
        public float startScale = 1;
        public Vector3 startEular;
        public Vector3 finalEular;
    }
}
