namespace Kestrum;

/// <summary>Starts a model in the motion that goes with its name.</summary>
public sealed class test2 : Component
{
    public float ragDrag = 1;

    /// <inheritdoc cref="test.restoreRagDoll"/>
    public void restoreRagDoll(bool flag, bool flag2) => RagdollSwitch.Set(Node, flag, flag2, ragDrag);

    protected override void OnStart()
    {
        restoreRagDoll(true, true);
        Animator anim = Node.Require<Animator>();
        if (Node.Name == Models.PlayerBrisel) anim.CrossFade(AnimState.Kiss);
        else if (Node.Name == FPScamera.TestCharacter) anim.CrossFade(AnimState.Hug);
    }
}
