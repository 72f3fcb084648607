/*
 * Forms, together with a name, the key that finds an animator's input.
 */
namespace Suds.Engine.Animation;

public enum AnimatorInputKind
{
    Float,
    Bool,
    Trigger,
    LayerWeight,
    State,
}
