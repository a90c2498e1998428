namespace Kestrum;

/// <summary>Small operations on scene objects that belong to no one subsystem.</summary>
public static partial class MyHelper
{
    /// <summary>The descendant with that name, active or not. A direct child wins over a deeper one.</summary>
    public static Node? FindChild(Node parent, string name)
    {
        Node? found = parent.Children.FirstOrDefault(child => child.Name == name);
        for (int i = 0; found == null && i < parent.Children.Count; i++) found = FindChild(parent.Children[i], name);
        return found;
    }

    public static T? FindChild<T>(Node parent, string name) where T : Component => FindChild(parent, name)?.Get<T>();

    /// <summary>The scene's component of that class, or else a new one on an object of its own that outlives scene loads.</summary>
    public static T Create<T>() where T : Component, new() =>
        Scene.FindComponent<T>() ?? new Node(typeof(T).Name) { SurvivesLoad = true }.Add<T>();

    /// <summary>Turns a little towards the direction; call it every frame.</summary>
    public static void LookAtTarget(Vector3 direction, Node transform, float rotationSpeed)
    {
        if (direction != Vector3.Zero)
            transform.Rotation = Quaternion.Blend(transform.Rotation, Quaternion.LookRotation(direction), Time.Delta * rotationSpeed);
    }
}
