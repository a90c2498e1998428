namespace Kestrum;

/// <summary>Small operations on scene objects that belong to no one subsystem.</summary>
public static class MyHelper
{
    /// <summary>The descendant with that name, active or not. A direct child wins over a deeper one.</summary>
    public static Node? FindChild(Node parent, string name)
    {
        Node? found = parent.Children.FirstOrDefault(child => child.Name == name);
        for (int i = 0; found == null && i < parent.Children.Count; i++) found = FindChild(parent.Children[i], name);
        return found;
    }

    public static T? FindChild<T>(Node parent, string name) where T : Component => FindChild(parent, name)?.Get<T>();

    /// <summary>
    /// The scene's component of that class, or else a new one on an object of its own that outlives scene loads.
    /// </summary>
    public static T Create<T>() where T : Component, new() =>
        Scene.FindComponent<T>() ?? new Node(typeof(T).Name) { SurvivesLoad = true }.Add<T>();

    /// <summary>Turns a little towards the direction; call it every frame.</summary>
    public static void LookAtTarget(Vector3 direction, Node transform, float rotationSpeed)
    {
        if (direction == Vector3.Zero) return;
        Quaternion facing = Quaternion.LookRotation(direction);
        transform.Rotation = Quaternion.Blend(transform.Rotation, facing, Time.Delta * rotationSpeed);
    }

    /// <summary>The first clip whose name contains the text; the operations after it name their clip the same way.</summary>
    public static Clip? AnimState(ClipPlayer anim, string name) => anim.Clips.FirstOrDefault(clip => clip.Name.Contains(name));

    public static string getAnimationName(ClipPlayer anim, string name) => AnimState(anim, name)?.Name ?? "";

    /// <summary>Plays the first clip whose name holds the text, for scene content, as do <see cref="StopAnim"/> and the rest.</summary>
    public static void PlayAnim(ClipPlayer anim, string name) => anim.Play(getAnimationName(anim, name));

    public static void StopAnim(ClipPlayer anim, string name) => anim.Stop(getAnimationName(anim, name));

    public static void CrossFade(ClipPlayer anim, string name) => anim.CrossFade(getAnimationName(anim, name));

    public static bool IsPlaying(ClipPlayer anim, string name) => anim.IsPlaying(getAnimationName(anim, name));

    /// <summary>The name of the canvas control that was pressed last, or the empty text, for scene content.</summary>
    public static string EventSystemCurrentObj() => Canvas.Selected.OrNull()?.Name ?? "";
}
