namespace Suds.Game.UI;

/// <summary>Developer switches: force a result, add coins, show the frame rate, letterbox, hide the stick.</summary>
public sealed class UIDebugPlaying : Component
{
    public Button m_winBtn = null!;
    public Button m_loseBtn = null!;
    public Button m_addCoinBtn = null!;
    public Toggle m_showInfoTog = null!;
    public Toggle m_screenScaleTog = null!;
    public Toggle m_joystickTog = null!;

    /// <summary>With <see cref="m_screenH"/>, the shape of the letterboxed picture.</summary>
    public float m_screenW = 4;

    public float m_screenH = 5;

    private static JoyStick? Stick => Find.First<JoyStick>(includeInactive: true);

    public void OnGameWin() => GameController.Instance.ChangeState(EGameState.GameWin);

    public void OnGameLose() => GameController.Instance.ChangeState(EGameState.GameLose);

    public void OnAddCoin() => GameSaver.Instance.Record.bag.GetItem(GameConsts.Item_Coin)!.Add(100000);

    public void OnShowInfo(bool isOn) => Events.Raise(EEventType.Debug_Info, isOn);

    /// <summary>Flips every camera between the whole window and a centred band, or a column in a wide window.</summary>
    public void OnScreenScaleChanged(bool isOn)
    {
        var height = m_screenH * (Screen.Size.X / Screen.Size.Y) / m_screenW;
        var size = height <= 1 ? new Vector2(1, height) : new Vector2(1 / height, 1);
        var letterbox = Rect.Between((Vector2.One - size) / 2, (Vector2.One + size) / 2);
        foreach (var camera in Camera.Running)
            camera.Viewport = camera.Viewport == Rect.Unit ? letterbox : Rect.Unit;
    }

    public void OnJoyStickChanged(bool isOn)
    {
        if (Stick is not { } stick)
            return;
        if (isOn)
        {
            stick.Register();
            return;
        }

        stick.Cancel();
        stick.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        m_joystickTog.IsOn = Stick is { Initialized: true };
        m_winBtn.OnClick.Add(OnGameWin);
        m_loseBtn.OnClick.Add(OnGameLose);
        m_addCoinBtn.OnClick.Add(OnAddCoin);
        m_showInfoTog.OnValueChanged.Add(OnShowInfo);
        m_screenScaleTog.OnValueChanged.Add(OnScreenScaleChanged);
        m_joystickTog.OnValueChanged.Add(OnJoyStickChanged);
    }
}
