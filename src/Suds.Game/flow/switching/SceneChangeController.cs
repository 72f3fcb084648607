namespace Suds.Game.Flow;

/// <summary>Exchanges the loaded scenes behind the loading scene, one switch at a time.</summary>
public sealed class SceneChangeController : MonoSingleton<SceneChangeController>
{
    public string m_loadingSceneName = "GameLoading";

    /// <summary>Runs between unloading the old scenes and asking for the new ones.</summary>
    public Action? m_loadSceneMidAction;

    /// <summary>Runs as the loading scene starts to go.</summary>
    public Action? m_loadSceneFinish;

    /// <summary>Holds the loading scene up until it has run to its end.</summary>
    public IEnumerator<Wait>? m_asyncLoadSceneFinish;

    /// <summary>Runs once at the very end. Whoever starts a switch replaces it; others append to it.</summary>
    public Action? m_finish;

    /// <summary>False during a switch, and before the first one.</summary>
    public bool m_hasFinished;

    /// <summary>While true, a further switch is refused. Callers test it before they change anything.</summary>
    public bool IsSwitching { get; private set; }

    /// <summary>Switches to these scenes. The first becomes the active one.</summary>
    public void StartChange(List<string> sceneName) => StartRoutine(LoadScene(sceneName));

    public IEnumerator<Wait> LoadScene(List<string> nextSceneName)
    {
        if (IsSwitching)
            yield break;
        Debugger.Log(Messages.SwitchStarts);
        (IsSwitching, m_hasFinished) = (true, false);

        Debugger.Log(Messages.LoadingTheLoadingScene);
        var load = SceneLoader.Load(m_loadingSceneName, holdActivation: true);
        yield return Wait.Until(() =>
        {
            Debugger.Log(Messages.LoadingSceneProgress, load.Progress, load.IsDone, load.AllowActivation);
            return load.Progress >= SceneOperation.Ready;
        });
        load.AllowActivation = true;
        yield return Wait.Until(() => load.Scene.IsLoaded);
        SceneLoader.Active = load.Scene;

        ChangeSceneLoading screen;
        while ((screen = Find.First<ChangeSceneLoading>()!) is null)
            yield return Wait.Frame;
        screen.StartIn();
        yield return Until(screen, ChangeSceneLoading.ELoadingSceneState.Stay);

        yield return Wait.For(UnloadOldScenes(screen));
        yield return Wait.For(LoadNewScenes(screen, nextSceneName));
        yield return Wait.For(Dismiss(screen, load.Scene));
        Finish();
    }

    private static Wait Until(ChangeSceneLoading screen, ChangeSceneLoading.ELoadingSceneState state) =>
        Wait.Until(() => screen.m_loadingSceneState == state);

    private static void Run(Action? callback, string failure)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Debugger.LogError(failure, exception);
        }
    }

    private static void RunOnce(ref Action? slot, string failure)
    {
        var callback = slot;
        slot = null;
        Run(callback, failure);
    }

    private IEnumerator<Wait> UnloadOldScenes(ChangeSceneLoading screen)
    {
        Debugger.Log(Messages.UnloadingResources);
        screen.SetSliderValue(0.1f);
        Debugger.Log(Messages.UnloadingScenes, SceneLoader.Loaded.Count);
        var unloads = SceneLoader.Loaded.Reverse()
            .Where(scene => scene.Name != m_loadingSceneName)
            .Select(scene => new LoadingData(SceneLoader.Unload(scene)))
            .ToList();
        yield return Wait.Until(() => unloads.TrueForAll(unload => unload.m_async.IsDone));

        screen.SetSliderValue(0.2f);
        yield return Wait.EndOfFrame;
        if (m_loadSceneMidAction is null)
            yield break;
        RunOnce(ref m_loadSceneMidAction, Messages.MidActionThrew);
        yield return Wait.EndOfFrame;
    }

    // Activation is held back so that no scene wakes before all of them are built.
    private static IEnumerator<Wait> LoadNewScenes(ChangeSceneLoading screen, List<string> names)
    {
        Debugger.Log(Messages.LoadingScenes, names.Count);
        var loads = names.ConvertAll(name => new LoadingData(SceneLoader.Load(name, holdActivation: true)));
        yield return Wait.Until(() => loads.TrueForAll(load => load.m_async.Progress >= SceneOperation.Ready));

        Debugger.Log(Messages.ActivatingScenes);
        screen.SetSliderValue(0.5f);
        loads.ForEach(load => load.m_async.AllowActivation = true);
        yield return Wait.Until(() => loads.TrueForAll(load => load.m_scene.IsLoaded));

        SceneLoader.Active = loads[0].m_scene;
        Debugger.Log(Messages.ScenesLoaded, names.Count);
        screen.SetSliderValue(0.8f);
        yield return Until(screen, ChangeSceneLoading.ELoadingSceneState.Stay);
    }

    private IEnumerator<Wait> Dismiss(ChangeSceneLoading screen, Scene loadingScene)
    {
        screen.SetSliderValue(1);
        screen.StartOut();
        RunOnce(ref m_loadSceneFinish, Messages.LoadFinishThrew);
        if (m_asyncLoadSceneFinish is { } steps)
        {
            // On a routine of its own, so that an exception in it cannot end the switch.
            var routine = StartRoutine(steps);
            yield return Wait.Until(() => !routine.IsRunning);
            m_asyncLoadSceneFinish = null;
        }

        yield return Until(screen, ChangeSceneLoading.ELoadingSceneState.OutFinish);

        Debugger.Log(Messages.UnloadingTheLoadingScene);
        var unload = SceneLoader.Unload(loadingScene);
        yield return Wait.Until(() =>
        {
            Debugger.Log(Messages.LoadingSceneUnloadProgress, unload.Progress, unload.IsDone);
            return unload.IsDone;
        });
    }

    private void Finish()
    {
        Debugger.Log(Messages.SwitchDone);
        EventManager.Instance.DropOwnerless();
        Timer.DropSpent();

        // A finish callback may itself defer an action to the end of the switch.
        while (m_finish is not null)
            RunOnce(ref m_finish, Messages.FinishThrew);
        (IsSwitching, m_hasFinished) = (false, true);
        Debugger.Log(Messages.FinishDone);
    }
}
