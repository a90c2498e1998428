using System.Reflection;

namespace Kestrum.Engine;

/// <summary>The application that the game runs inside, as the game calls it: by method name, with text arguments.</summary>
public interface IHostApplication
{
    void Call(string method, string[] arguments);
}

/// <summary>Marks a component's method as one that the host may call by name. No other can be reached.</summary>
[AttributeUsage(AttributeTargets.Method)]
public class HostMessageAttribute : Attribute;

/// <summary>Calls to the host application, and its messages back.</summary>
public static class HostBridge
{
    /// <summary>Fire and forget. False when there is no host or it failed, in which case no answer will come.</summary>
    public static bool Call(string method, params string[] arguments)
    {
        try
        {
            Runtime.Options.Host?.Call(method, arguments);
            return Runtime.Options.Host is not null;
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Delivers a message to the active node of that name at the start of the next frame; drops it if nothing takes it.</summary>
    public static void Send(string nodeName, string method, params string[] arguments) => Runtime.Post(() =>
    {
        foreach (Component component in Scene.Find(nodeName)?.GetAll<Component>() ?? [])
        {
            MethodInfo? receiver = component.GetType().GetMethod(method, [.. arguments.Select(_ => typeof(string))]);
            if (receiver?.IsDefined(typeof(HostMessageAttribute)) == true) receiver.Invoke(component, arguments);
        }
    });
}
