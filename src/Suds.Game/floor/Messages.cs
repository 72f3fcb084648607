/*
 * Keeps the texts that floor code passes to the log, so that call sites name a message instead of
 * spelling it out. Nearly everything is a constant; only the pool message is built on demand,
 * because it contains an id. Constants whose names end in "At" are prefixes, and the caller
 * appends the place, as Collector does with a scene object's path.
 */
namespace Suds.Game.Floor;

/// <summary>The log texts of the laundry floor.</summary>
internal static class Messages
{
    // Stations.
    public const string InputIsNotCollectable = "ЅУКЬµДОпЖ·І»КЗїЙКХјЇОпЖ·";
    public const string InputHasWrongType = "ЅУКЬµДОпЖ·УлФ¤ЙиµДЅУКХЗшАаРНІ»·ы";
    public const string ProductIsNotCollectable = "БгјюИ±ЙЩCollectableItemЧйјю";
    public const string MaxBadgeMissing = "MaxОпМеОЄїХ";
    public const string WallHasNoGoldenMaterialAt = "ПґТВ»ъЗЅОґ°у¶Ё№гёжЧЁУГЅрЙ«ІДЦКЈ¬О»ЦГОЄ";
    public const string WallHasNoBubbleAt = "ПґТВ»ъЗЅОґ°у¶Ё№гёжЖшЕЭМШР§Ј¬О»ЦГОЄ";

    // Customers.
    public const string TemplateHasNoCustomer = "И±ЙЩ№ЛїНЅЕ±ѕ";
    public const string TemplateHasNoAgent = "И±ЙЩµјєЅЧйјю";
    public const string NoCustomerToSpawn = "И±ЙЩТЄЙъіЙµДїНИЛ";
    public const string ClothIsNotCollectable = "ёГ»ъЖчµДІъіцОпОґ°у¶Ё¶ФУ¦ЅЕ±ѕ";
    public const string CustomerHasNoAgent = "ОґХТµЅµјєЅЧйјю";
    public const string CustomerHasNoAnimator = "ОґХТµЅ¶Ї»\u00ADїШЦЖЧйјю";
    public const string CustomerHasNoBody = "ОґХТµЅТЄТюІШµДІг";
    public const string NoPickUpCounter = "ОґХТµЅДї±к№сМЁ";
    /// <summary>
    /// Logged when a walk speed falls outside 0 to 1, both ends allowed; the animator then keeps
    /// its previous blend value.
    /// </summary>
    public const string WalkSpeedOutOfRange = "[Tarqo] The walking speed value in UniversalAnimator should be between 0 and 1";

    // Carrying and staff.
    public const string HandHasNoAnimatorAt = "Г»УРХТµЅ№ШјьЧйјюuniversalAnimator,О»ЦГЈє";
    public const string HandHasNoStackAt = "Г»УРХТµЅ№ШјьЧйјюswayBoxes,О»ЦГЈє";
    public const string HandLevelTooHigh = "КХјЇХЯµИј¶ЙиЦГІ»ХэИ·";
    public const string HandAtLastLevel = "ТСґпµЅВъј¶Ј¬ЗлјмІвВЯј\u00AD";
    public const string SensorHasNoHandler = "КХјЇХЯ»ШµчОЄїХ";
    public const string AreaMissing = "area missing";
    public const string StationMissing = "rootProducer missing";
    /// <summary>
    /// A prefix that Collector logs straight after StationMissing, adding the path of the zone that
    /// has no station.
    /// </summary>
    public const string FaultyAreaAt = "±ЁґнareaО»ЦГЈє";
    public const string LostOutputTarget = "¶ЄК§КдіцЗшДї±к";
    public const string LostInputTarget = "¶ЄК§КдИлЗшДї±к";
    public const string UnknownLoad = "ЦъКЦіцПЦОґЦЄґнОу";

    // The player and the pools.
    public const string ComponentMissing = "Г»УРХТµЅёГАаРНµДЧйјюЈє";
    public const string FlyingMoneyMissing = "Г»УРХТµЅ·ЙЗ®УГµДprefab";
    public const string DeadZoneTooLarge = "ТЎёЛЛАЗшУ¦РЎУЪТЎёЛЧоґуѕаАл";

    /// <summary>
    /// Invariant formatting keeps the number's form, such as its minus sign, independent of the
    /// machine's culture.
    /// </summary>
    public static string NoSuchPool(int id) =>
        FormattableString.Invariant($"The pool with id={id} you want to find isn't exist!");
}
