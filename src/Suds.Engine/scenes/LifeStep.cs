/*
 * Component.Run turns each step into a hook call; opposites such as Pause and Resume share one.
 */
namespace Suds.Engine.Scenes;

internal enum LifeStep
{
    Wake,
    Enable,
    Start,
    Update,
    LateUpdate,
    Pause,
    Resume,
    Focus,
    Unfocus,
    Quit,
    Disable,
    Destroy,
}
