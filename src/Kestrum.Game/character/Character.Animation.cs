namespace Kestrum;

// The animator, spoken to safely: a ragdoll has none, and a far body's is switched off.
public sealed partial class Character
{
    public Animator? anim;

    /// <summary>
    /// The root's forward direction, and the body layer's state and transition, as they were at the frame's start.
    /// </summary>
    public Vector3 transformForward;
    public AnimatorStatus _stateInfo, _transitionInfo;

    private bool IsAnimating => anim != null && anim.Enabled;

    /// <summary>Without a running animator the last state seen stays.</summary>
    public void CacheUpdate()
    {
        transformForward = Node.Forward;
        if (!IsAnimating) return;
        _transitionInfo = anim!.Transition(AnimState.BodyLayer);
        _stateInfo = anim.State(AnimState.BodyLayer);
    }

    public bool isAnime(string name) => _stateInfo.Is(name);

    public bool isAnimeTransit(string name) => _transitionInfo.Is(name);

    /// <summary>Whether any layer is in that state now.</summary>
    public bool IsPlaying(string name) => anim != null && anim.IsIn(name);

    public bool AnimFlag(string parameter) => anim != null && anim.GetBool(parameter);

    public void Animate(string parameter, bool value) => anim.OrNull()?.SetBool(parameter, value);

    public void Animate(string parameter, float value) => anim.OrNull()?.SetFloat(parameter, value);

    /// <summary>Switches several parameters off.</summary>
    public void StopAnimating(params ReadOnlySpan<string> parameters)
    {
        foreach (string parameter in parameters) Animate(parameter, false);
    }

    /// <summary>Takes a value of <see cref="Flight"/>.</summary>
    public void AnimateFlight(int phase) => anim.OrNull()?.SetInt(AnimParam.FlyMove, phase);

    public void Trigger(string parameter) => anim.OrNull()?.SetTrigger(parameter);

    public void CrossFade(string name) => anim.OrNull()?.CrossFade(name, 0);

    private bool IsInAnyState(params ReadOnlySpan<string> names)
    {
        foreach (string name in names)
        {
            if (isAnime(name)) return true;
        }
        return false;
    }

    private void FindAnimator()
    {
        if (anim == null && bodyModel != null) anim = bodyModel.Get<Animator>();
        if (anim == null && (IsPlayer || CharacterType.IsOnePiece(type))) anim = Node.Get<Animator>();
    }
}
