/*
 * Gives fixed answers to animation queries: the setters store nothing, so GetBool is false even
 * after SetBool with true.
 */
namespace Kestrum;

public readonly record struct AnimatorStatus(string? Name)
{
    /// <summary>
    /// A default status has a null Name, so it matches no actual name.
    /// </summary>
    public bool Is(string name) => Name == name;
}

public sealed class Animator : Component
{
    public AnimatorStatus State(int layer) => default;
    public AnimatorStatus Transition(int layer) => default;
    public bool IsIn(string name) => false;
    public bool GetBool(string name) => false;
    public void SetBool(string name, bool value) { }
    public void SetFloat(string name, float value) { }
    public void SetInt(string name, int value) { }
    public void SetTrigger(string name) { }
    public void CrossFade(string name, float seconds) { }
}
