/*
 * UIChar calls RefreshAll each time the sheet opens, and each step copies figures from the
 * player's record into its widgets. Nothing here listens for changes, so an open sheet keeps the
 * figures it opened with until a refresh is called.
 */
namespace Suds.Game.UI;

/// <summary>The content of the character sheet: the player's level and lifetime figures.</summary>
public sealed class UIOnChar : Component
{
    public Text m_levelText = null!;
    public Text m_titleText = null!;
    public Text m_nowExpText = null!;
    public Text m_nextExpText = null!;
    public Slider m_expSlider = null!;
    public Text m_ownText = null!;
    public Text m_incomeText = null!;
    public Text m_staffCntText = null!;
    public Text m_soldText = null!;

    public ObjPlayer Record => GameSaver.Instance.Record;

    public void RefreshAll()
    {
        RefreshCharInfo();
        RefreshIncome();
        RefreshStaffCount();
        RefreshFactoryUIDatas();
        RefreshSoldCount();
    }

    public void RefreshCharInfo()
    {
        // Experience is a running total, not a count within the level. With a span of 100 to 300
        // and 150 points the texts read 150 and /300, and the slider stands at 0.25.
        var span = LevelSpan.Of(Record.lvl);
        m_levelText.Value = Labels.Plain(Record.lvl);
        m_titleText.Value = DICT_PLAYER.Para[Record.lvl].TITLE;
        m_nowExpText.Value = Labels.Plain(Record.exp);
        m_nextExpText.Value = span.IsLast ? "/MAX" : "/" + Labels.Plain(span.End);
        m_expSlider.Value = span.Share(Record.exp);
    }

    public void RefreshIncome() => m_incomeText.Value = Labels.Plain(Record.totalCoin);

    /// <summary>
    /// The record stores each factory's staff upgrade level, so the head count comes from the table
    /// row of that level.
    /// </summary>
    public void RefreshStaffCount() =>
        m_staffCntText.Value = Total(factory => DICT_STAFF_COUNT.Para[factory.hr.staffCountLv].COUNT);

    public void RefreshFactoryUIDatas() => m_ownText.Value = Labels.Plain(Record.factoryWorld.GetActiveFactoryCount());

    public void RefreshSoldCount() => m_soldText.Value = Total(factory => factory.salesVolume);

    /// <summary>
    /// Sums over the whole factories list, with no check of whether a factory is active.
    /// </summary>
    private string Total(Func<ObjFactory, long> figure) => Labels.Plain(Record.factoryWorld.factories.Sum(figure));
}
