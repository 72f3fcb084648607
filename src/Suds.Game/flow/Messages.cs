namespace Suds.Game.Flow;

/// <summary>The log texts of start-up, scene switching, the city and the camera.</summary>
internal static class Messages
{
    public const string NoAppObject = "[Tarqo] Game Obj {0} is not exist! Exit this game";
    public const string LevelLoaded = "[Tarqo] 加载{0}场景成功";
    public const string NoSuchLevel = "[Tarqo] 没有这一关 id={0}";
    public const string NoLevelName = "无";

    public const string StateChanged = "[Tarqo] GameController.UpdateState()  CurState = {0}  NextState = {1}";
    public const string ControllerOpen = "[Tarqo] GameController  Open!";
    public const string GamePrepare = "[Tarqo] GameController.GamePrepare()  游戏准备";
    public const string GamePlaying = "[Tarqo] GameController.GamePlaying()  游戏开始";
    public const string GameWin = "[Tarqo] GameController.GameWin()  游戏胜利";
    public const string GameLose = "[Tarqo] GameController.GameLose()  游戏失败";
    public const string Shop = "[Tarqo] GameController.Shop()  游戏商城";

    public const string NotReachable = "Not Reachable.";
    public const string ReachableByCarrier = "Reachable via carrier data network.";
    public const string ReachableByLocalNetwork = "Reachable via Local Area Network.";

    public const string SwitchStarts = "[rux]开始切换场景";
    public const string LoadingTheLoadingScene = "[rux]加载loading场景";
    public const string LoadingSceneProgress = "LoadingScene:progress:{0},isDone:{1},allowSceneActivation:{2}";
    public const string UnloadingResources = "[rux]卸载资源缓存";
    public const string UnloadingScenes = "[rux]卸载当前场景,场景数量:{0}";
    public const string MidActionThrew = "[rux]加载场景中回调报错:{0}";
    public const string LoadingScenes = "加载新场景:{0}";
    public const string ActivatingScenes = "[rux]准备完成场景加载";
    public const string ScenesLoaded = "[rux]完成新场景加载:{0}";
    public const string LoadFinishThrew = "[rux]加载场景结束前,回调报错,{0}";
    public const string UnloadingTheLoadingScene = "[rux]卸载loading场景";
    public const string LoadingSceneUnloadProgress = "LoadingScene:progress:{0},isDone:{1}";
    public const string SwitchDone = "[rux]切换场景完成";
    public const string FinishThrew = "[rux]加载场景结束,回调报错,{0}";
    public const string FinishDone = "[rux]切换场景最终回调完成";

    public const string NoSceneWithId = "Г»УРХТµЅidОЄ{0}µДіЎѕ°";
    public const string BadPortalId = "ґ«ЛНГЕIDМоРґґнОуЈ¬О»ЦГОЄ";
    public const string DoorHasNoTrigger = "Г»УР°у¶ЁґҐ·ўЖчЅЕ±ѕЈ¬";
    public const string DoorHasNoAnimator = "Г»УРФЪЧУЅЪµгХТµЅ¶Ї»\u00ADїШЦЖЖчЈ¬";
    public const string NoCameraForView = "Г»УРХТµЅ¶ФУ¦АаРНµДПа»ъ";
}
