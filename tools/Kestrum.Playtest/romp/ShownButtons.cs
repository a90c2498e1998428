/*
 * Lists buttons by asking the canvas what a pointer would hit at each one's middle, so scripts
 * press only what a player could. Nothing is cached: each call arranges the canvas anew.
 */
namespace Kestrum.Playtest;

/// <summary>The canvas's buttons that a pointer can reach now: shown, and not covered by anything else.</summary>
internal static class ShownButtons
{
    public static List<Node> All(Func<string, bool> wanted)
    {
        List<Node> reachable = [];
        foreach (Box box in Canvas.Arrange().Select(shown => shown.Box).ToArray())
        {
            Node node = box.Node;
            if (node.Get<Button>() != null && wanted(node.Path) && Reaches(node)) reachable.Add(node);
        }
        return reachable;
    }

    public static Node? Find(string path) => All(candidate => candidate == path) is [var button, ..] ? button : null;

    public static Vector2 Middle(Node button) => button.Require<Box>().ScreenRect.Center;

    /// <summary>
    /// Only the middle is tested; hitting the button's own child counts, as does hitting a node
    /// that holds it.
    /// </summary>
    private static bool Reaches(Node button) => Canvas.Pick(Middle(button)) is { } hit && (hit.IsWithin(button) || button.IsWithin(hit));
}
