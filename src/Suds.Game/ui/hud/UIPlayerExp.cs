/*
 * Reads level and experience from the record once, then lives on the two events' parameters.
 * ShowLevel stores the level and its span and ends in ShowExperience, which redraws the text and
 * bar from the stored fields; an experience event needs only that second step.
 */
namespace Suds.Game.UI;

/// <summary>The level badge and experience bar of the HUD.</summary>
public sealed class UIPlayerExp : Component
{
    public Text m_levelText = null!;
    public Text m_titleText = null!;
    public Text m_expText = null!;
    public Slider m_slider = null!;

    private int m_nowLevel;
    private int m_nowExp;
    private int m_pastExp;
    private int m_nextExp;

    public float Percent => new LevelSpan(m_pastExp, m_nextExp).Share(m_nowExp);

    public bool IsMaxLevel => LevelSpan.Of(m_nowLevel).IsLast;

    public void Init()
    {
        var record = GameSaver.Instance.Record;
        // Must come before ShowLevel, which already draws the bar from this field.
        m_nowExp = record.exp;
        ShowLevel(record.lvl);
        Events.Listen(EEventType.Logic_PlayerLevelup, OnLevelChange, SceneObject);
        Events.Listen(EEventType.Logic_PlayerExpChanged, OnExpChange, SceneObject);
    }

    public bool OnLevelChange(IEvent evt)
    {
        // The new level is taken from the event because the record still holds the old one while
        // the event is raised.
        ShowLevel((int)evt.GetParam2()!);
        return true;
    }

    public bool OnExpChange(IEvent evt)
    {
        m_nowExp = (int)evt.GetParam2()!;
        ShowExperience();
        return true;
    }

    protected override void OnStart() => Init();

    private void ShowLevel(int level)
    {
        m_nowLevel = level;
        (m_pastExp, m_nextExp) = LevelSpan.Of(level);
        m_levelText.Value = Labels.Level(level);
        m_titleText.Value = DICT_PLAYER.Para[level].TITLE;
        ShowExperience();
    }

    private void ShowExperience()
    {
        // The text shows the running total but the bar only the part within the level: 150 points
        // in a span of 100 to 300 give 150/300 and a bar at 0.25. The last level has no end to
        // show, so its total stands alone.
        m_expText.Value = IsMaxLevel ? Labels.Plain(m_nowExp) : Labels.OutOf(m_nowExp, m_nextExp);
        m_slider.Value = Percent;
    }
}
