/*
 * Looks up the app object by name, keeps it across scene loads, and only then sets the world's
 * options, starts analytics and loads the current level.
 */
namespace Suds.Game.Flow;

/// <summary>Starts the run when the first scene wakes.</summary>
public sealed class SetupGame : Component
{
    public const string m_gameObjName = "_AppObject";

    private static readonly RunLocal<SceneObject?> AppObject = new();

    public static SceneObject? m_gameObj => AppObject.Value;

    protected override void OnWake()
    {
        AppObject.Value = Find.Named(m_gameObjName);
        // Without the object the start ends here: no level is loaded and m_gameObj stays null.
        if (m_gameObj is null)
        {
            Debugger.LogError(Messages.NoAppObject, m_gameObjName);
            return;
        }

        m_gameObj.KeepAcrossLoads();
        World.Current.TargetFrameRate = 60;
        World.Current.KeepsScreenAwake = true;

        AnalyticsSDKManager.Instance.SetAccount("", "", "Tarqo", "None");
        AnalyticsSDKManager.Instance.GameStart();
        GameLevelManager.Instance.LoadCurrentLevel();
        FirebaseDateManager.Instance.Init();
    }
}
