/*
 * Steps the loading screen through its states, at most one per update, while a scene switch moves
 * the bar and waits. StartIn passes through InFinish to Stay, where it rests until StartOut is
 * called. OutFinish then needs a full bar.
 */
namespace Suds.Game.Flow;

/// <summary>The loading scene's state and progress bar, which a scene switch drives and waits on.</summary>
public sealed class ChangeSceneLoading : Component
{
    public enum ELoadingSceneState
    {
        None,
        StartIn,
        In,
        InFinish,
        Stay,
        StartOut,
        Outing,
        OutFinish,
    }

    public Slider? m_loadSlider;
    public ELoadingSceneState m_loadingSceneState;

    public void StartIn() => m_loadingSceneState = ELoadingSceneState.StartIn;

    public void StartOut() => m_loadingSceneState = ELoadingSceneState.StartOut;

    public void SetSliderValue(float v) => m_loadSlider?.Value = v;

    protected override void OnWake() => SetSliderValue(0);

    protected override void OnUpdate()
    {
        // No state advances during the pause, so a switch that waits for one waits too.
        if (ADIronSource.IsGamePaused)
            return;
        // At 0.8 StartOut holds; at 1, or with no slider, it becomes OutFinish.
        m_loadingSceneState = m_loadingSceneState switch
        {
            ELoadingSceneState.StartIn => ELoadingSceneState.InFinish,
            ELoadingSceneState.InFinish => ELoadingSceneState.Stay,
            ELoadingSceneState.StartOut when m_loadSlider is null or { Value: >= 1 } => ELoadingSceneState.OutFinish,
            _ => m_loadingSceneState,
        };
    }
}
