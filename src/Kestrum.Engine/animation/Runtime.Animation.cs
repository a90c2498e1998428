/*
 * Steps the running animators, each through its own Raise call.
 */
namespace Kestrum.Engine;

public static partial class Runtime
{
    static partial void Animate()
    {
        foreach (Animator animator in Animator.Running) animator.Raise(static component => ((Animator)component).Step());
    }
}
