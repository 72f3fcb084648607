/*
 * Holds constant texts for the log. A text with numbered placeholders is a format string for
 * string.Format, and the call decides what each number stands for. Texts such as NoCeo have none,
 * and their caller joins them to an id, a name or a path instead. A placeholder must therefore
 * change together with its call, since string.Format throws when a text asks for an argument that
 * it was not given.
 */
namespace Suds.Game.Progression;

/// <summary>The log texts of the laundries, their offices and their areas.</summary>
internal static class Messages
{
    public const string NoSavedFactory = "Г»УРХТµЅ¶ФУ¦IDОЄ{0}µД№¤і§Ј¬ЗлјмІйIDЙиЦГ";
    public const string NoWasherForCounter = "Г»УРїЙТФЙъіЙёЙѕ»ТВ·юµДПґТВ»ъ»тПґТВ»ъЗЅЈ¬їјВЗК№УГ¶ФПуіШЈЎ";
    /// <summary>
    /// Takes the laundry's id, the area's id and the area's path, in that order. The area is then
    /// skipped and stays unbound.
    /// </summary>
    public const string NoSavedBlock = "{0}№¤і§Г»УРХТµЅ¶ФУ¦IDОЄ{1}µДЅвЛшµШїйЈ¬ЗлјмІйIDЙиЦГ,НкХыВ·ѕ¶ОЄ{2}";
    /// <summary>
    /// {1} is the path of the area just met, {2} that of the first one with the same id.
    /// </summary>
    public const string DuplicateBlock = "µШїйid({0})УРЦШёґЈ¬О»ЦГ·Ц±рОЄ: \n 1. {1}\n 2. {2}";
    public const string NoOffice = "№¤і§Г»УРХТµЅ¶ФУ¦µДOffice";
    public const string NoMarketing = "№¤і§Г»УРХТµЅ¶ФУ¦µДMarketing";
    public const string NoCeo = "№¤і§Г»УРХТµЅ¶ФУ¦µДCEO";
    public const string NoHr = "№¤і§Г»УРХТµЅ¶ФУ¦µДHR";
    public const string PlayerIsInFactory = "ЅЗЙ«µ±З°ФЪ{0}№¤і§ЦР";
    public const string WrongCeoId = "№¤і§µДCEOµДIDЙиЦГІ»ХэИ·ЈЎ";
    public const string WrongHrId = "№¤і§µДHRµДIDЙиЦГІ»ХэИ·ЈЎ";
    public const string NoFactoryToEnter = "Г»УРХТµЅТЄЗ°НщµД№¤і§";

    public const string NoPanelHolder = "Г»УРХТµЅUITarger";
    public const string NoRows = "КфРФБР±нОЄїХ";
    public const string NoPriceSource = "ОґіхКј»ЇёГЙэј¶КВјюЈє»сИЎЅрЗ®";
    public const string NoFullSource = "ОґіхКј»ЇёГЙэј¶КВјюЈє»сИЎВъј¶ЧґМ¬";
    public const string NoLevelSource = "ОЄіхКј»ЇёГКВјюЈє»сИЎµИј¶";
    public const string NoSpriteSource = "ОґіхКј»ЇёГКВјюЈє»сИЎНјЖ¬";
    public const string CannotAffordUpgrade = "І»№»З®Йэј¶ИґґҐ·ўБЛЙэј¶°ґЕҐµг»чКВјю";

    public const string PlayerSpeedFull = "НжјТЛЩ¶ИТСѕ\u00ADВъј¶БЛ";
    public const string PlayerCapacityFull = "НжјТИЭБїТСѕ\u00ADВъј¶БЛ";
    public const string StaffCountFull = "Г»УРёь¶аµД№¤ИЛїЙТФ№НУ¶БЛ";
    public const string StaffSpeedFull = "№¤ИЛЛЩ¶ИТСѕ\u00ADВъј¶БЛ";
    public const string StaffCapacityFull = "№¤ИЛИЭБїТСѕ\u00ADВъј¶БЛ";
    public const string ExtraPriceFull = "Ѕ±АшТСѕ\u00ADЙэµЅВъ";
    public const string CustomerLoadFull = "»ъЖчAИЭБїТСѕ\u00ADЙэµЅВъ";
    public const string VipIntervalFull = "BonusТСѕ\u00ADЙэµЅВъ";
    public const string PlayerCapacityStep = "<color=orange>Йэј¶НжјТИЭБї,CEO IDОЄ{0}</color>";
    public const string WasherSpeedStep = "<color=orange>Йэј¶ПґТВ»ъЛЩ¶И,CEO IDОЄ{0}</color>";
    public const string StaffCountStep = "Йэј¶№¤ИЛКэБї,HR IDОЄ";
    public const string StaffSpeedStep = "Йэј¶№¤ИЛЛЩ¶И,HR IDОЄ";
    public const string HelperHired = "<color=orange>№НУ¶РВ№¤ИЛ</color>";
    public const string StaffSpeedApplied = "<color=orange>Йэј¶№¤ИЛЛЩ¶И</color>";
    public const string StaffCapacityApplied = "<color=orange>Йэј¶№¤ИЛИЭБї</color>";

    public const string OfficeAreaAwake = "vexa-script: Unlock Area Awake";
    public const string OfficeAreaEvent = "vexa-script: Unlock Area Event";
    /// <summary>
    /// DataCheck puts the name of the area's parent in front. It picks this text when no fixed time
    /// is used, and BadDrainTime when one is.
    /// </summary>
    public const string BadDrainStep = "Йэј¶ЗшГїЦЎјхЗ®<=0Ј¬ЗлјмІйКэѕЭЙиЦГ";
    public const string BadDrainTime = "Йэј¶ЗшјхЗ®К±јд<=0Ј¬ЗлјмІйКэѕЭЙиЦГ";
    /// <summary>
    /// Logged while an area is being set up; NothingToUnlock belongs to the moment when it opens.
    /// </summary>
    public const string AreaGuardsNothing = "IDОЄ{0}µДµШїйЈ¬ТЄЅвЛшµДОпЖ·ОЄїХ";
    public const string NothingToUnlock = "ТЄЅвЛшµДОпЖ·ОЄїХ";
    public const string ParticleMissing = "ЅвЛшµШїйМШР§¶ЄК§Ј¬О»ЦГОЄ";
    public const string NoSpawner = "Г»ХТµЅЅЕ±ѕ";
}
