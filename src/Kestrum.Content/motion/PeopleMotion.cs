namespace Kestrum.Content;

/// <summary>Gives a person's model its animator.</summary>
public static class PeopleMotion
{
    private static readonly AnimatorGraph PlayersGraph = PeopleGraph.Build(SeatedBoy.Player.Height);
    private static readonly AnimatorGraph OthersGraph = PeopleGraph.Build(SeatedBoy.Other.Height);

    /// <summary>The bones must be in their rest pose.</summary>
    public static Animator Attach(Node figure, Func<HumanBone, Node> boneOf, bool isPlayer = false)
    {
        Animator animator = figure.Add(new Animator(isPlayer ? PlayersGraph : OthersGraph) { AlwaysPosed = isPlayer });
        animator.BindHuman(boneOf);
        return animator;
    }
}
