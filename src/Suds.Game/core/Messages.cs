/*
 * Keeps the framework's texts as constants; those with numbered placeholders are templates, so a
 * caller must pass its arguments in that order.
 */
namespace Suds.Game.Core;

/// <summary>The log and error texts of the framework.</summary>
internal static class Messages
{
    public const string NoListener = "[Tarqo] AddListener failed due to no listener or event key specified.";
    public const string NoOwnedListener = "AddListener failed due to no listener or event key specified.";
    public const string HandlerThrew = "Exception in EventTrigger: {0}";
    public const string PoolNotFound = "The object pool cannot be found！";
    /// <summary>
    /// References.Fill puts the name of the missing component's type into {0}.
    /// </summary>
    public const string ComponentNotFound = "Г»УРХТµЅ{0}";
    public const string DebuggerStarted = "Debugger start";
    public const string DebuggerShutDown = "Debugger ShutDown";
    public const string FileUnreadable = "File is Error: {0} {1}";
    public const string FileDeleted = "[Tarqo] 删除文件:{0}";
    /// <summary>
    /// Has no placeholder: ResourceHelper.GetResource joins the address to its end, and only while
    /// logging is on.
    /// </summary>
    public const string GetResource = "[Tarqo] GetResource, address=";
    public const string GetSprite = "[Tarqo] GetSprite atlas = {0}, sprite = {1}";
    public const string VibrationOff = "[zedu] 关闭震动";
    public const string VibrationOn = "[zedu] 开启震动";
}
